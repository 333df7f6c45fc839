/*
 * Holds the keys under which the preferences are saved. Changing a value orphans what players have
 * stored under the old key, and for a key that GameLoader checks it also makes the file look
 * damaged.
 */
namespace BrimletPuzzleGame.Storage;

public static class PreferenceNames
{
    public const string FirstTime = "FirstTime";
    public const string LevelIndex = "LevelIndex";
    public const string TotalCompletedLevelIndex = "TotalCompletedLevelIndex";
    /// <summary>
    /// Not among GameLoader's first-run keys, so its absence is no sign of damage.
    /// </summary>
    public const string IsLevelScreen = "IsLevelScreen";
    public const string GoldCoin = "GoldCoin";
    public const string RemainingUndo = "RemainingUndo";
    public const string EmptyTubes = "EmptyTubes";
    public const string TempEmptyTubes = "TempEmptyTubes";
    public const string SoundEnable = "SoundEnable";
    public const string MusicEnable = "MusicEnable";
    public const string TubeId = "TubeId";
    public const string TubeImage = "TubeImage";
    public const string ThemeId = "ThemeId";
    public const string CurrentTheme = "CurrentTheme";
    public const string PaletteId = "PaletteId";
}
