using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Popups;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;

namespace BrimletPuzzleGame.Managers;

/// <summary>Pays for a win, and opens and closes its popup.</summary>
public sealed class CanvasController : EventListener
{
    public const int RewardCoins = 10;
    public const int RewardUndos = 2;
    public const int RewardBottles = 1;

    public static void OpenLevelCompletePanel()
    {
        JsonManager.GetLevelCompletePanelData();
        SharedUIManager.PopupUtils.Show(PopupIndex.LevelComplete);
    }

    public static void CloseLevelCompetePanel() => SharedUIManager.PopupUtils.Hide();

    protected override void Subscribe()
    {
        On(EventManager.WinEffect, Reward);
        On(EventManager.LevelCompleted, OpenLevelCompletePanel);
        On(EventManager.LoadNextLevel, CloseLevelCompetePanel);
    }

    /// <summary>In the frame that advances the level, so that one is never saved without the other.</summary>
    private static void Reward()
    {
        GameManager.TempEmptyTubes = 0;
        if (GameManager.replayLevel)
            return;

        GameManager.RemainingUndo += RewardUndos;
        GameManager.EmptyTubes += RewardBottles;
        GameManager.GoldCoin += RewardCoins;
    }
}
