using Newtonsoft.Json;

namespace BrimletPuzzleGame.Levels;

/// <summary>One stored level. The field names are the keys of the level files.</summary>
public sealed class AllBottles(List<Bottle> tempBottles)
{
    /// <summary>The asset that holds every level.</summary>
    public const string ListPath = "classic/JsonFiles/AllLevels.json";

    /// <summary>In the order in which they are laid out.</summary>
    [JsonProperty(Required = Required.DisallowNull)]
    public List<Bottle> _allBottles = [.. tempBottles];

    /// <summary>From 0. A level is found by this number, not by its place in a list.</summary>
    public int LevelIndex;

    /// <summary>Also the number of bottles that must end sorted.</summary>
    public int NumberOfColorInLevel;

    [JsonConstructor]
    private AllBottles() : this([])
    {
    }
}
