using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>Reads the level anew from a list of JSON files. Every level comes out with the Normal difficulty.</summary>
public sealed class JsonLevelDataProvider : LevelDataProvider
{
    public required SoJsonLevelData levels;

    public override LevelData GetLevelData(int level)
    {
        var path = levels.Levels[level].json;
        try
        {
            return new LevelData(LevelJson.Read(Assets.ReadText(path), path).containers);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Log.Error(exception.Message);
            throw;
        }
    }
}
