/*
 * Lets a random tester play the older game through ISubject, reading its state from the static
 * GameManager and the bottles of the player. Start picks a random situation to begin in.
 * ProvePlayable then shows that the game can still be played: it heads for a level, compares what
 * is on screen with what is stored, and taps until a pour begins. Both phases run through Repeat,
 * which gives each of them the same limited time.
 */
using BrimletPuzzleGame.Controls;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Quarra.Levels.Solving;
using Quarra.Playtest.Players;
using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;

namespace Quarra.Playtest.Monkeys;

public sealed class ClassicSubject(ClassicPlayer player, string origin) : ISubject
{
    /// <summary>Seconds in which a level has to be reached, or a pour made.</summary>
    private const float Patience = 30f;

    public Driver Game => player;

    public string Origin => origin;

    public string Situation => string.Join(
        ", ",
        $"level {GameManager.LevelIndex}, {GameManager.gameState}, won {GameManager.Instance.IsLevelWon}, board {player.Board}",
        $"screens {string.Join(" > ", GameManager.RecentScreen.Select(screen => screen.name))}",
        $"the middle is covered by {UiPointer.HitTest(Screen.Area.Center)?.Object.Path ?? "nothing"}");

    /// <summary>
    /// Built from the liquid now in the bottles at each read, so its start position is the present
    /// board and not that of the level's beginning.
    /// </summary>
    public IPuzzle? Puzzle => IsPlaying
        ? new ClassicPuzzle(new AllBottles([.. player.Bottles.Select(bottle => Bottle.Of(bottle.BottleData.Liquid))])
        {
            NumberOfColorInLevel = GameManager.Instance.TotalColorAmount,
        })
        : null;

    public Vector2? Hint => null;

    public IReadOnlyDictionary<string, int> Possessions => new Dictionary<string, int>
    {
        ["coins"] = GameManager.GoldCoin,
        ["undos"] = GameManager.RemainingUndo,
        ["bottles"] = GameManager.EmptyTubes,
        ["levels completed"] = GameManager.TotalCompletedLevelIndex + 1,
    };

    /// <summary>
    /// Without the count, a level screen that has no bottles would pass for a puzzle.
    /// </summary>
    private bool IsPlaying =>
        GameManager.TopScreen == ScreenState.LevelScene && !GameManager.Instance.IsLevelWon && player.Bottles.Count > 0;

    /// <summary>A fresh install, an early level, the last, or any; rich or poor.</summary>
    public static ISubject Start(Random random)
    {
        var setup = new Setup { Seed = random.Next() };
        const int Last = GameManager.LevelCount - 1;
        // Next leaves out its upper bound, so these are 0, 1 to 5, 0 to 39, any level before the
        // last, and the last. Two of the draws can also give 0, which then means a fresh install
        // too.
        var level = random.Pick([0, random.Next(1, 6), random.Next(40), random.Next(Last), Last]);
        if (level == 0)
            return new ClassicSubject(ClassicPlayer.New(setup), "a fresh install");

        var player = ClassicPlayer.At(level, random.Pick([0, 100, 600, 20_000]), random.Next(8), random.Next(5), setup);
        return new ClassicSubject(player, $"level {level}");
    }

    /// <summary>A winning pour that is cut short is paid for when the level is resumed.</summary>
    public bool IsOwed(string possession) => JsonManager.ReadCurrentLevel() is { } saved
        && saved.LevelIndex == GameManager.LevelIndex
        && new ClassicPuzzle(saved) is var puzzle
        && puzzle.IsWon(puzzle.Start);

    /// <summary>
    /// The index is a place in the player's bottles, the order in which Puzzle lists them as well.
    /// </summary>
    public Vector2 PointOfContainer(int index) => Driver.PointOf(player.Bottles[index].Object);

    public void ProvePlayable()
    {
        // The board is compared with the saved one only at rest, as a pour under way could make
        // the two differ.
        Repeat(HeadForLevel, until: () => IsPlaying && !player.IsPouring && UiPointer.HitTest(Screen.Area.Center) is null);
        CheckAgainstWhatIsStored();
        Repeat(TapTowardAPour, until: () => player.IsPouring || !IsPlaying);
    }

    /// <summary>
    /// Compares as text, so a counter that reads "100" matches the number 100.
    /// </summary>
    private static void Expect(string what, object? shown, object stored)
    {
        if ($"{shown}" != $"{stored}")
            throw new InvalidOperationException($"{what} shows {shown}, and {stored} is stored.");
    }

    /// <summary>
    /// Tests the condition before each step, so nothing is tapped if it already holds, and lets the
    /// game run 0.4 seconds between steps.
    /// </summary>
    private void Repeat(Action step, Func<bool> until)
    {
        for (var deadline = Clock.Time + Patience; !until(); player.RunFor(0.4f))
        {
            if (Clock.Time > deadline)
                throw new TimeoutException($"No way on: {Situation}");
            step();
        }
    }

    private void HeadForLevel()
    {
        // Next is tried before Play. With neither to tap, Escape leaves any screen but home and
        // the level, where it just waits.
        if (Array.Find(["Next", "Play"], player.CanTap) is { } button)
            player.Tap(button);
        else if (GameManager.TopScreen is not (ScreenState.HomePanel or ScreenState.LevelScene))
            player.Press(Key.Escape);
    }

    private void TapTowardAPour()
    {
        if (Puzzle is not { } puzzle)
            return;

        var moves = puzzle.GetMoves(puzzle.Start);
        var lifted = player.Selected?.BottleData.BottleIndex;
        // With bottle 2 lifted and moves from 2 to 5 and from 2 to 0, the candidates are 5, 0 and
        // then 2 itself, so a lifted bottle that can pour nowhere is tapped again. With none
        // lifted, they are the bottles that can pour.
        IEnumerable<int> bottles = lifted is { } source
            ? [.. moves.Where(move => move.From == source).Select(move => move.To), source]
            : moves.Select(move => move.From);

        if (bottles.Select(index => player.Bottles[index].Object).FirstOrDefault(Driver.CanTap) is { } bottle)
            player.Tap(bottle);
        else if (moves.Count == 0)
            player.Tap("Restart");
    }

    private void CheckAgainstWhatIsStored()
    {
        var saved = JsonManager.ReadCurrentLevel() ?? throw new InvalidOperationException("The level in play is not saved.");
        Expect("The level", GameManager.LevelIndex, saved.LevelIndex);
        Expect("The board", player.Board, ClassicPlayer.Sketch(saved._allBottles.Select(bottle => bottle.Liquid.ToArray())));
        Expect("The coin counter", GameManager.Instance.goldCoin.Text, GameManager.GoldCoin);
        // A button that is not on the stage is passed over, not counted as a mismatch.
        if (Stage.Find<RemainingUndoTextController>() is { } undo)
            Expect("Undo", undo.undoButton.Count.Text, GameManager.RemainingUndo);
        if (Stage.Find<OneMoreBottleButtonController>() is { } extra)
            Expect("The extra bottle", extra.oneMoreBottleButton.Count.Text, GameManager.EmptyTubes);
    }
}
