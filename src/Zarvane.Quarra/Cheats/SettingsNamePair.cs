using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Cheats;

/// <summary>The settings sets. Their numbers are stored in the preferences.</summary>
public enum GameQuarraType
{
    Debug = 0,
    Brimlet2D = 1,
    Kessrin = 2,
    Tovelle = 3,
    Brimlet3D = 4,
}

/// <summary>One settings set. What it leaves empty stays as it is when the set is chosen.</summary>
public struct SettingsNamePair
{
    public GameQuarraType type;
    public GameQuarraSettings? game;
    public NavigationSettings? navigation;
    public MetaSettings? meta;
}
