using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Storage;

namespace BrimletPuzzleGame.Core;

// What is kept between runs.
public sealed partial class GameManager
{
    public const int LevelCount = 1000;

    /// <summary>From 0. Setting it on the level screen is what announces a win.</summary>
    public static int LevelIndex
    {
        get => PrefManager.GetInt(PreferenceNames.LevelIndex) is var stored and >= 0 and < LevelCount ? stored : 0;
        set
        {
            // After the last level, play starts again at the first, as a replay.
            var isNewBest = value - 1 > TotalCompletedLevelIndex;
            replayLevel = !isNewBest || value == LevelCount;
            PrefManager.SetInt(PreferenceNames.LevelIndex, value % LevelCount);
            if (isNewBest)
                TotalCompletedLevelIndex = value - 1;

            if (!IsLevelScreen)
                return;

            EventManager.ShowLevelTextInCompletePanel.Raise();
            EventManager.WinEffect.Raise();
        }
    }

    /// <summary>The highest completed level; -1 before the first.</summary>
    public static int TotalCompletedLevelIndex
    {
        get => PrefManager.GetInt(PreferenceNames.TotalCompletedLevelIndex);
        set => PrefManager.SetInt(PreferenceNames.TotalCompletedLevelIndex, value);
    }

    /// <summary>The levels won so far, which is also the first level not yet won. Replays count for nothing here.</summary>
    public static int CompletedLevels => Math.Max(TotalCompletedLevelIndex + 1, 0);

    public static int GoldCoin
    {
        get => PrefManager.GetInt(PreferenceNames.GoldCoin);
        set => Store(PreferenceNames.GoldCoin, value, EventManager.ChangeGoldCoin);
    }

    public static int RemainingUndo
    {
        get => PrefManager.GetInt(PreferenceNames.RemainingUndo);
        set => Store(PreferenceNames.RemainingUndo, value, EventManager.UpdateRemainingUndo);
    }

    /// <summary>Extra bottles in stock.</summary>
    public static int EmptyTubes
    {
        get => PrefManager.GetInt(PreferenceNames.EmptyTubes);
        set => Store(PreferenceNames.EmptyTubes, value, EventManager.UpdateEmptyBottle);
    }

    /// <summary>Extra bottles that were added to the current level.</summary>
    public static int TempEmptyTubes
    {
        get => PrefManager.GetInt(PreferenceNames.TempEmptyTubes);
        set => Store(PreferenceNames.TempEmptyTubes, value, EventManager.UpdateEmptyBottle);
    }

    /// <summary>Setting it switches between the menus and the level.</summary>
    public static bool IsLevelScreen
    {
        get => PrefManager.GetBool(PreferenceNames.IsLevelScreen);
        set
        {
            PrefManager.SetBool(PreferenceNames.IsLevelScreen, value);
            Log.Info($"IsLevelScreen:{value}");
            LoadScreen();
        }
    }

    public static bool IsSoundEnable
    {
        get => PrefManager.GetBool(PreferenceNames.SoundEnable);
        set => Store(PreferenceNames.SoundEnable, value ? 1 : 0, EventManager.ChangeSoundSetting);
    }

    public static bool IsMusicEnable
    {
        get => PrefManager.GetBool(PreferenceNames.MusicEnable);
        set => Store(PreferenceNames.MusicEnable, value ? 1 : 0, EventManager.ChangeMusicSetting);
    }

    public static string TubeId
    {
        get => PrefManager.GetString(PreferenceNames.TubeId);
        set => PrefManager.SetString(PreferenceNames.TubeId, value);
    }

    public static string ThemeId
    {
        get => PrefManager.GetString(PreferenceNames.ThemeId);
        set => PrefManager.SetString(PreferenceNames.ThemeId, value);
    }

    /// <summary>The number of the bottle template, from 1.</summary>
    public static string TubeImage
    {
        get => PrefManager.GetString(PreferenceNames.TubeImage);
        set => StoreLevelLook(PreferenceNames.TubeImage, value);
    }

    /// <summary>The number of the palette, from 1.</summary>
    public static string PaletteId
    {
        get => PrefManager.GetString(PreferenceNames.PaletteId);
        set => StoreLevelLook(PreferenceNames.PaletteId, value);
    }

    /// <summary>The picture that <see cref="BackgroundImage"/> names: whatever follows a "_" is no part of it.</summary>
    public static string BackgroundName => BackgroundImage.Split('_')[0];

    public static string BackgroundImage
    {
        get => PrefManager.GetString(PreferenceNames.CurrentTheme);
        set
        {
            PrefManager.SetString(PreferenceNames.CurrentTheme, value);
            EventManager.ChangeCollectionTheme.Raise();
        }
    }

    private static void Store(string key, int value, GameEvent changed)
    {
        PrefManager.SetInt(key, value);
        changed.Raise();
    }

    private static void StoreLevelLook(string key, string value)
    {
        PrefManager.SetString(key, value);
        if (IsLevelScreen)
            EventManager.CreatePrototypeOrLevel.Raise();
    }
}
