using Zarvane.Common.Injection;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Tutorial;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    public TutorialModel Tutorial => Injector.Get<TutorialModel>();

    /// <summary>Launched at the point where a tutorial becomes due, with all the others finished.</summary>
    public static Player Learning(string tutorial, Setup? setup = null)
    {
        var level = tutorial switch
        {
            "ftue" => 0,
            "upgrade1" => 3,
            "undo" => 4,
            "extraTube" or "customizable" => 7,
            "merge" => 9,
            "hiddenColors" => 12,
            "colorLocks" => 25,
            _ => throw new ArgumentOutOfRangeException(nameof(tutorial)),
        };
        return At(level, setup: setup, edit: progression =>
        {
            progression.finishedTutorials.Remove(tutorial);
            if (tutorial == "upgrade1")
                progression.SetCurrency(Currency.CompletionPoint, 10);
            if (tutorial == "customizable")
                progression.UnlockCustomizable(CustomizableType.Container, Wardrobe.Flask().data.id);
        });
    }

    /// <summary>
    /// Finishes the running tutorial, if there is one. It taps only where the hand or the guidance says; where the tutorial
    /// leaves the player alone, it plays on: the next move, the victory's button, a reward's confirmation, Play.
    /// </summary>
    /// <param name="beforeTap">Called with each prompt once it has fully appeared.</param>
    public Player FollowTutorial(Action<Prompt>? beforeTap = null)
    {
        var name = Tutorial.CurrentTutorialName;
        return FollowTutorialUntil(() => !Tutorial.IsInTutorial || Tutorial.CurrentTutorialName != name, beforeTap);
    }

    public Player FollowTutorialUntil(Func<bool> isDone, Action<Prompt>? beforeTap = null)
    {
        const float Patience = 240f;
        const float Hesitation = 1.5f;

        var (deadline, step, nextTry) = (Clock.Time + Patience, -1, 0.0);
        while (!isDone())
        {
            if (Clock.Time > deadline)
                throw new TimeoutException($"{Tutorial.CurrentTutorialName} is stuck on {Tutorial.GetCurrentStep()}");
            if (step != Tutorial.CurrentStepIndex)
                (step, nextTry) = (Tutorial.CurrentStepIndex, Clock.Time + Hesitation);

            if (Prompt.Current is { } prompt)
            {
                beforeTap?.Invoke(prompt);
                TapAt(prompt.Point);
                RunUntil(() => Prompt.Current != prompt, limit: 1f, $"the tap is taken on {Tutorial.GetCurrentStep()}");
            }
            else if (Clock.Time > nextTry && !Prompt.IsHoldingThePlayer)
            {
                nextTry = Clock.Time + Hesitation / 4;
                TryPlayOn();
            }
            else
            {
                Step();
            }
        }

        return this;
    }

    /// <summary>Takes the obvious next action, if there is one just now.</summary>
    public bool TryPlayOn()
    {
        if (IsChangingScene)
            return false;

        var isMyMove = IsInLevel && Board is { GameLevelState: GameLevelState.Playing, IsAnimating: false };
        if (isMyMove && FindSolution() is [var move, ..])
        {
            TapContainer(move.From);
            TapContainer(move.To);
            return true;
        }

        if (Array.Find(["Confirm", "Victory/Next", "Play", "HomeTab"], CanTap) is not { } button)
            return false;

        Tap(button);
        return true;
    }
}
