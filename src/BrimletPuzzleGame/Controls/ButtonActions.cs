using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Controls;

/// <summary>The level's three buttons. None acts once the level is won, and only restart does during a pour.</summary>
public static class ButtonActions
{
    private static bool IsBoardAtRest => GameManager.Instance is { IsLevelWon: false, InActionBottleList.Count: 0 };

    public static void UndoLastMove()
    {
        if (IsBoardAtRest)
            EventManager.UndoLastMove.Raise();
    }

    public static void AddOneMoreBottle()
    {
        if (IsBoardAtRest)
            EventManager.AddExtraEmptyBottle.Raise();
    }

    public static void RestartLevel()
    {
        if (!GameManager.Instance.IsLevelWon)
            EventManager.RestartLevel.Raise();
    }
}
