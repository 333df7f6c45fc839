namespace BrimletPuzzleGame.Collection;

/// <summary>A tube, a background or a palette of the collection. The field names are the keys of the item files.</summary>
public sealed class Theme
{
    /// <summary>The place in its file, from 1.</summary>
    public string id = "";

    public string image = "";

    /// <summary>The price; 0 for an item that is not sold, or already bought.</summary>
    public int coin;

    /// <summary>The number of completed levels from which the item is free; -1 for never.</summary>
    public int levelText;

    /// <summary>Owned: free from the levels completed so far, or bought, which makes it free from level 0.</summary>
    public bool IsAvailable(int completedLevels) => levelText != -1 && completedLevels >= levelText;
}
