/*
 * Finds a level's record in a JSON list, turns each bottle into a container and passes the result
 * through LevelValidator. A missing level, a bad unit count and malformed JSON all surface as
 * InvalidDataException, which PlayableLevels.FindFault turns into a refusal.
 */
using BrimletPuzzleGame.Levels;
using Newtonsoft.Json;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Converts a level of the older bottle game's level list.</summary>
public sealed class ShittyPluginJsonLevelDataProvider : LevelDataProvider
{
    /// <summary>The asset path of the list.</summary>
    public required string jsonFile;

    public override LevelData GetLevelData(int level)
    {
        var record = ReadRecords().FirstOrDefault(record => record.LevelIndex == level)
            ?? throw new InvalidDataException($"{jsonFile}: there is no level {level}.");
        var source = $"{jsonFile}, level {level}";
        // The query is lazy: a bad bottle throws only when the containers are spread into the
        // array below.
        var containers = record._allBottles.Select((bottle, index) => ToContainer(bottle)
            ?? throw new InvalidDataException($"{source}: container {index} counts units that its slots do not hold."));

        return LevelValidator.Validate(new LevelData([.. containers]), source);
    }

    private static ContainerData? ToContainer(Bottle bottle)
    {
        var nUnit = bottle.NumberOfColorsInBottle;
        // Take would silently shorten an excessive count: 5 units over 4 slots would give 4. Null
        // lets the caller name the container in its error.
        if (nUnit < 0 || nUnit > bottle.BottleColorsIndex.Length)
            return null;

        var units = bottle.BottleColorsIndex.Take(nUnit).Select(id => new ContentData(id));
        return new ContainerData { maxCapacity = Bottle.Capacity, content = [.. units] };
    }

    private AllBottles[] ReadRecords()
    {
        try
        {
            return JsonHelper.FromJson<AllBottles>(Assets.ReadText(jsonFile));
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{jsonFile}: {exception.Message}", exception);
        }
    }
}
