namespace BrimletPuzzleGame.Collection;

/// <summary>The catalogue, from which the player's item files are made.</summary>
public sealed class Themes
{
    public Theme[] themes = [];
    public Theme[] tubes = [];
    public Theme[] palettes = [];

    public Theme[] OfTab(int tabIndex) => tabIndex switch
    {
        CollectionTab.Tubes => tubes,
        CollectionTab.Themes => themes,
        _ => palettes,
    };
}
