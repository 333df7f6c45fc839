using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Content;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Pouring;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Quarra.Levels.Solving;
using Zarvane.Quarra.Content.Scenes;

namespace Quarra.Playtest.Players;

/// <summary>The classic game with its real content, and someone playing it by taps.</summary>
public sealed class ClassicPlayer : Driver
{
    private ClassicPlayer(Setup? setup) : base(GameScenes.All, (setup ??= new Setup()).Adjust, setup.MakeHost)
    {
    }

    public IReadOnlyList<BottleController> Bottles => GameManager.Instance.bottleControllers;

    public bool IsPouring => GameManager.Instance.InActionBottleList.Count > 0;

    public BottleController? Selected => Stage.Find<ActionController>()!.FirstBottle;

    /// <summary>The bottles' contents, bottom first, such as "0112 20 -": a letter stands for a colour past 9.</summary>
    public string Board => Sketch(Bottles.Select(bottle => bottle.BottleData.Liquid.ToArray()));

    /// <summary>The first launch, at home.</summary>
    public static ClassicPlayer New(Setup? setup = null) => new ClassicPlayer(setup).Launch();

    /// <summary>An engine on which the game has not started yet.</summary>
    public static ClassicPlayer Unlaunched(Setup setup) => new(setup);

    /// <summary>At home, with every level before this one completed.</summary>
    public static ClassicPlayer At(int level, int coins = 100, int undos = 0, int bottles = 0, Setup? setup = null)
    {
        var player = new ClassicPlayer(setup);
        GameLoader.CheckPreferences();
        (GameManager.LevelIndex, GameManager.GoldCoin) = (level, coins);
        (GameManager.RemainingUndo, GameManager.EmptyTubes) = (undos, bottles);
        return player.Launch();
    }

    public override void Restart(Action? meanwhile = null)
    {
        base.Restart(meanwhile);
        Launch();
    }

    /// <summary>Taps the home screen's level button.</summary>
    public ClassicPlayer StartLevel()
    {
        Tap("Play");
        Step();
        return this;
    }

    /// <summary>Starts the current level as a saved game that is written like <see cref="Board"/>.</summary>
    public ClassicPlayer Resume(string board)
    {
        var bottles = board.Split(' ')
            .Select(bottle => Bottle.Of([.. bottle.Trim('-').Select(unit => Convert.ToInt32($"{unit}", 16))]));
        JsonManager.WriteCurrentLevel(new AllBottles([.. bottles])
        {
            LevelIndex = GameManager.LevelIndex,
            NumberOfColorInLevel = board.Where(char.IsAsciiHexDigit).Distinct().Count(),
        });
        return StartLevel();
    }

    /// <summary>Waits until a bottle can be tapped, and taps it.</summary>
    public void TapBottle(int index) => Tap(Bottles[index].Object);

    /// <summary>Starts a pour, and does not wait for its end.</summary>
    public void StartPour(int from, int to)
    {
        TapBottle(from);
        RunUntil(() => Selected == Bottles[from]);
        TapBottle(to);
    }

    public void Pour(int from, int to)
    {
        StartPour(from, to);
        WaitForPours();
    }

    public void WaitForPours() => RunUntil(() => !IsPouring);

    /// <summary>Wins from the present position, as fast as the bottles allow, and waits for the popup.</summary>
    public void Solve()
    {
        var level = JsonManager.ReadCurrentLevel()!;
        foreach (var move in Solver.Solve(level) ?? throw new InvalidOperationException($"{Board} cannot be won."))
        {
            // The first level's one pour can go either way, and the hand allows only that from the left.
            var (from, to) = IsShown("Hand") ? (0, 1) : (move.From, move.To);
            StartPour(from, to);
        }

        WaitFor(ScreenState.LevelCompletePanel);
    }

    /// <summary>Taps the popup's button, and waits for the next level.</summary>
    public void Next()
    {
        Tap("Next");
        WaitUntilGone(ScreenState.LevelCompletePanel);
    }

    public static string Sketch(IEnumerable<int[]> bottles) =>
        string.Join(' ', bottles.Select(liquid => liquid is [] ? "-" : string.Concat(liquid.Select(color => $"{color:x}"))));

    /// <summary>Starts the older game, which opens at home.</summary>
    public ClassicPlayer Launch()
    {
        Run(Stage.Load(ClassicScene.Reference.Path));
        Step(2);
        return this;
    }
}
