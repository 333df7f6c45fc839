using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using Zarvane.Engine.Storage;

namespace BrimletPuzzleGame.Storage;

/// <summary>
/// Sets up a first run, and mends what a later one finds damaged. It must be created before everything else. A run that
/// finds the preferences gone but the player's files still there (a damaged <c>preferences.json</c> without a previous
/// version) starts from the first run's values and keeps every file: the bought items, the level in play and its undos.
/// </summary>
public sealed class GameLoader : Behaviour
{
    private const int FirstTimeMark = 10;
    private const int StartingCoins = 100;
    private const string FirstItem = "1";
    private const string FirstBackground = "bg1";

    public static void CheckPreferences()
    {
        // A first run writes all of these in one save, so a file that holds some of them and not the others is damaged.
        while (FirstRunKeys.Any(PrefManager.HasKey) && !FirstRunKeys.All(PrefManager.HasKey)
            && Preferences.SetAsideAsDamaged("the older game's values are only partly there"))
        {
        }

        if (PrefManager.HasKey(PreferenceNames.FirstTime))
            return;

        if (PlayerFiles.Any(File.Exists))
            Log.Warning("The older game's preferences are gone, but not its files: they are kept.");
        DeleteAllData();
        LoadResourceAndSaveJson();
        PrefManager.SetInt(PreferenceNames.FirstTime, FirstTimeMark);
    }

    public static void DeleteAllData()
    {
        GameManager.LevelIndex = 0;
        GameManager.TotalCompletedLevelIndex = -1;
        GameManager.GoldCoin = StartingCoins;
        GameManager.IsSoundEnable = GameManager.IsMusicEnable = true;
        GameManager.RemainingUndo = GameManager.EmptyTubes = GameManager.TempEmptyTubes = 0;
        GameManager.TubeId = GameManager.TubeImage = GameManager.ThemeId = GameManager.PaletteId = FirstItem;
        GameManager.BackgroundImage = FirstBackground;

        // A first run has no files to remove, and any other run must not lose them: the level in play is not taken up
        // again unless its index matches, and what is bought stays bought.
        EventManager.UpdateLevelText.Raise();
    }

    /// <summary>Writes each of the collection's files that is missing.</summary>
    public static void LoadResourceAndSaveJson()
    {
        for (var tab = 0; tab < CollectionTab.Count; tab++)
            JsonManager.TryGetCollectionDataFromJson(tab, out _);
    }

    protected override void OnCreate()
    {
        Platform.TargetFrameRate = 60;
        CheckPreferences();

        // What is chosen must be owned: a damaged item file is made again with nothing bought.
        if (!IsOffered(CollectionTab.Tubes, item => item.id == GameManager.TubeId && item.image == GameManager.TubeImage))
            GameManager.TubeId = GameManager.TubeImage = FirstItem;
        if (!IsOffered(CollectionTab.Palettes, item => item.id == GameManager.PaletteId))
            GameManager.PaletteId = FirstItem;
        if (!IsOffered(CollectionTab.Themes, item => item.id == GameManager.ThemeId && item.image == GameManager.BackgroundName))
            (GameManager.ThemeId, GameManager.BackgroundImage) = (FirstItem, FirstBackground);
    }

    private static IEnumerable<string> FirstRunKeys =>
    [
        PreferenceNames.FirstTime, PreferenceNames.LevelIndex, PreferenceNames.TotalCompletedLevelIndex,
        PreferenceNames.GoldCoin, PreferenceNames.SoundEnable, PreferenceNames.MusicEnable, PreferenceNames.RemainingUndo,
        PreferenceNames.EmptyTubes, PreferenceNames.TempEmptyTubes, PreferenceNames.TubeId, PreferenceNames.TubeImage,
        PreferenceNames.ThemeId, PreferenceNames.PaletteId, PreferenceNames.CurrentTheme,
    ];

    private static IEnumerable<string> PlayerFiles =>
        [Paths.ThemeData, Paths.TubeData, Paths.PalettesData, Paths.UndoMoves, Paths.CurrentLevel];

    private static bool IsOffered(int tabIndex, Func<Theme, bool> isChosen) =>
        JsonManager.TryGetCollectionDataFromJson(tabIndex, out var items)
        && items.Any(item => isChosen(item) && item.IsAvailable(GameManager.CompletedLevels));
}
