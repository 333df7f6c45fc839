using System.Collections.Frozen;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>The format of a level file.</summary>
public static class LevelJson
{
    private const string ContainersKey = nameof(LevelData.containers);
    private const string DifficultyKey = nameof(LevelData.Difficulty);

    private static readonly FrozenSet<string> Keys =
        [ContainersKey, DifficultyKey, "maxCapacity", "content", "modifier", "id", "type", "colorId"];

    private static readonly JsonSerializerSettings OmitNulls = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>The asset path of one of the game's levels.</summary>
    public static string PathOf(int level) => $"levels/{level:D3}.json";

    /// <summary>Reads and validates a level. Its modifiers start active, whatever the text says.</summary>
    /// <param name="json">The file's text.</param>
    /// <param name="source">Names the file in errors.</param>
    /// <exception cref="InvalidDataException">The text is broken, or the level cannot be played.</exception>
    public static LevelData Read(string json, string source)
    {
        try
        {
            var root = JObject.Parse(json);

            // Keys are case-sensitive, but the serializer would take "ID" for "id".
            foreach (var unknown in root.Descendants().OfType<JProperty>().Where(key => !Keys.Contains(key.Name)).ToList())
                unknown.Remove();

            var containers = root[ContainersKey]?.ToObject<ContainerData[]>() ?? [];
            var difficulty = root[DifficultyKey]?.ToObject<LevelDifficulty?>() ?? LevelDifficulty.Normal;
            return LevelValidator.Validate(new LevelData(containers, difficulty), source);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException($"{source}: {exception.Message}", exception);
        }
    }

    /// <summary>Writes one container a line, which keeps the files easy to read and to compare.</summary>
    public static string Write(LevelData level)
    {
        var lines = level.containers.Select(container => JsonConvert.SerializeObject(container, OmitNulls));
        return $$"""
            {
              "{{DifficultyKey}}": {{level.Difficulty:D}},
              "{{ContainersKey}}": [
                {{string.Join(",\n    ", lines)}}
              ]
            }

            """;
    }
}
