using Newtonsoft.Json;

namespace BrimletPuzzleGame.Collection;

/// <summary>A tube, a background or a palette of the collection. The field names are the keys of the item files.</summary>
public sealed class Theme
{
    /// <summary>The place in its file, from 1.</summary>
    [JsonRequired]
    public string id = "";

    [JsonRequired]
    public string image = "";

    /// <summary>The price; 0 for an item that is not sold, or already bought.</summary>
    [JsonRequired]
    public int coin;

    /// <summary>The number of completed levels from which the item is free; -1 for never.</summary>
    [JsonRequired]
    public int levelText;

    /// <summary>Owned: free from the levels completed so far, or bought, which makes it free from level 0.</summary>
    public bool IsAvailable(int completedLevels) => levelText != -1 && completedLevels >= levelText;
}
