using Quarra.Levels.Solving;
using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    /// <summary>The ways out of whatever can cover the board or the menu, in order of preference.</summary>
    private static readonly string[] Exits = ["Close", "Confirm", "Victory/Next", "NoMoves/GiveUp"];

    /// <summary>On the home page, with nothing in the way.</summary>
    public bool IsFreeAtHome =>
        !IsChangingScene && !Prompt.IsHoldingThePlayer && Page == PrimaryScreenType.Home && !Ui.IsTransitioning && CanTap("Play");

    /// <summary>At a still board, with nothing in the way.</summary>
    public bool IsFreeToPour => IsInLevel
        && !IsChangingScene
        && !Prompt.IsHoldingThePlayer
        && Board is { GameLevelState: GameLevelState.Playing, IsAnimating: false, IsUsingPerk: false }
        && UiPointer.HitTest(Screen.Area.Center) is null;

    /// <summary>What is going on, for the report of a fault.</summary>
    public string Situation => string.Join(
        ", ",
        $"level {Level}",
        IsInLevel ? $"{Board.GameLevelState} (animating {Board.IsAnimating}, perk {Board.IsUsingPerk})" : "no board",
        $"flow {Ui.GameFlowState}, page {Page}, changing scene {IsChangingScene}",
        Tutorial.IsInTutorial ? $"tutorial {Tutorial.CurrentTutorialName} at step {Tutorial.CurrentStepIndex}" : "no tutorial",
        $"the middle is covered by {UiPointer.HitTest(Screen.Area.Center)?.Object.Path ?? "nothing"}");

    private static UIModel Ui => Injector.Get<UIModel>();

    /// <summary>Puts down whatever is lifted, and taps the two containers of a move.</summary>
    public void StartPour(Move move)
    {
        if (Board.SelectedContainer is { } lifted)
            TapContainer(Board.LevelData.GetContainerID(lifted));
        TapContainer(move.From);
        TapContainer(move.To);
    }

    /// <summary>
    /// Heads for a level from wherever the game is, until the goal is reached: obeys tutorials, closes what is open, gives up
    /// a lost level, waits for a life, and taps Play.
    /// </summary>
    public Player FindTheWayTo(Func<bool> goal)
    {
        const float Patience = 60f;

        // Long enough not to be taken for a double tap.
        const int FramesBetweenLooks = 20;

        for (var deadline = Clock.Time + Patience; !goal(); Step(FramesBetweenLooks))
        {
            if (Clock.Time > deadline)
                throw new TimeoutException($"No way on: {Situation}");
            TakeOneStep();
        }

        return this;
    }

    private void TakeOneStep()
    {
        if (Array.Find(Exits, CanTap) is { } exit)
            Tap(exit);
        else if (Prompt.Current is { } prompt)
            TapAt(prompt.Point);
        else if (Page != PrimaryScreenType.Home && CanTap("Footer/HomeTab"))
            Tap("Footer/HomeTab");
        else if (IsFreeAtHome && Lives == 0 && !Injector.Get<LifeModel>().IsUnlimitedLives())
            WallClock.Advance(TimeSpan.FromMinutes(10));
        else if (IsFreeAtHome)
            Tap("Play");
    }
}
