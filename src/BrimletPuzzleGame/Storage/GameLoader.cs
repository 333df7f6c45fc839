using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using Zarvane.Engine.Storage;

namespace BrimletPuzzleGame.Storage;

/// <summary>Sets up a first run, and mends what a later one finds damaged. It must be created before everything else.</summary>
public sealed class GameLoader : Behaviour
{
    private const int FirstTimeMark = 10;
    private const int StartingCoins = 100;
    private const string FirstItem = "1";
    private const string FirstBackground = "bg1";

    public static void CheckPreferences()
    {
        if (PrefManager.HasKey(PreferenceNames.FirstTime))
            return;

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

        foreach (var path in new[] { Paths.ThemeData, Paths.TubeData, Paths.PalettesData, Paths.UndoMoves, Paths.CurrentLevel })
            new SafeFile(path).Delete();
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

        if (!IsOffered(CollectionTab.Tubes, item => item.id == GameManager.TubeId && item.image == GameManager.TubeImage))
            GameManager.TubeId = GameManager.TubeImage = FirstItem;
        if (!IsOffered(CollectionTab.Palettes, item => item.id == GameManager.PaletteId))
            GameManager.PaletteId = FirstItem;
        if (!IsOffered(CollectionTab.Themes, item => item.id == GameManager.ThemeId && item.image == GameManager.BackgroundName))
            (GameManager.ThemeId, GameManager.BackgroundImage) = (FirstItem, FirstBackground);
    }

    private static bool IsOffered(int tabIndex, Func<Theme, bool> isChosen) =>
        JsonManager.TryGetCollectionDataFromJson(tabIndex, out var items) && items.Any(isChosen);
}
