using BrimletPuzzleGame.Core;

namespace BrimletPuzzleGame.Collection;

/// <summary>The numbers of the collection's tabs, and the player's choice on each.</summary>
public static class CollectionTab
{
    public const int Tubes = 0;
    public const int Themes = 1;
    public const int Palettes = 2;
    public const int Count = 3;

    /// <summary>Empty when nothing was ever chosen.</summary>
    public static string ChosenId(int tabIndex) => tabIndex switch
    {
        Tubes => GameManager.TubeId,
        Themes => GameManager.ThemeId,
        _ => GameManager.PaletteId,
    };

    /// <summary>Stores the choice, which shows at once.</summary>
    public static void Choose(int tabIndex, Theme item)
    {
        if (tabIndex == Tubes)
            (GameManager.TubeId, GameManager.TubeImage) = (item.id, item.image);
        else if (tabIndex == Themes)
            (GameManager.ThemeId, GameManager.BackgroundImage) = (item.id, item.image);
        else
            GameManager.PaletteId = item.id;
    }
}
