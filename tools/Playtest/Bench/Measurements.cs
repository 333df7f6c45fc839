/*
 * Fills one table of named figures in three independent groups: frame costs from sandboxed games
 * stepped by hand, start-up times and memory from the published program in its own process, and
 * growth over repeated replays. The program group first plays its walk in a sandbox to learn where
 * to click, then sends those points to the real window. All groups use the same largest level
 * except the replays, which have their own. The caller picks the groups and compares the table
 * with its limits afterwards.
 */
using Quarra.Playtest.Players;
using Zarvane.Engine.Desktop;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Bench;

/// <summary>Takes the benchmark's figures, group by group.</summary>
internal sealed class Measurements
{
    private const int Frames = 120;
    /// <summary>
    /// Odd, so that the median is a real middle value: of five sorted times the third counts, and
    /// one slow start does not shift it.
    /// </summary>
    private const int Starts = 5;

    // Paced only where the real loop is run, at rest: the frame figures time each step alone.
    private static readonly WindowOptions Window = new() { Title = "Bench", Size = (540, 960) };

    /// <summary>
    /// Home comes last because the walk clicks Play next, at the point where it was found on the
    /// home screen.
    /// </summary>
    private static readonly PrimaryScreenType[] Pages =
        [PrimaryScreenType.Journey, PrimaryScreenType.Collection, PrimaryScreenType.LeaderBoard, PrimaryScreenType.Home];

    private readonly int _level = Scenarios.LargestLevel();

    /// <summary>
    /// The limits in BenchCommand look figures up by these keys and read a missing one as 0, which
    /// passes. Renaming a key here without renaming it there therefore switches its limit off
    /// silently.
    /// </summary>
    public OrderedDictionary<string, double> Values { get; } = [];

    public void TakeFrames()
    {
        using (var empty = new Sandbox([], null, On(Window).MakeHost))
            Values["emptyFrameMs"] = FrameLog.Of(empty, 5 * Frames).Print("empty").MedianMs;

        using (var game = Scenarios.SavedAt(_level, On(Window)).Launch())
            TakeScreens(game);

        // The windowed games are disposed by now, and this one gets no window setup, so its steps
        // time the game without a desktop window.
        using var headless = Scenarios.SavedAt(_level).Launch().StartLevel();
        Values["logicMs"] = Scenarios.Pouring(headless, 10 * Frames).Print("logic").MedianMs;
    }

    /// <summary>Starts the real program on a save at the largest level, then walks it through the pages and that level.</summary>
    public void TakeProgram(string executable)
    {
        // Both rehearsals finish and dispose their sandboxes before the real program starts.
        var (clicks, settings) = (RehearseClicks(), RehearsePoint("Settings"));
        using var save = Scenarios.SavedAt(_level);
        save.Restart(meanwhile: () =>
        {
            var (times, inputs) = (new List<double>(), new List<double>());
            for (var i = 0; i < Starts; i++)
            {
                // Disposed at the end of each round, so the process is killed before the next one
                // opens the same data folder and deletes its log.
                using var start = new RealProgram(executable, save.DataFolder);
                times.Add(start.FirstFrameMs);
                inputs.Add(start.TapUntilTaken(settings, sign: "Open popup"));
            }

            Values["firstFrameMs"] = FrameLog.Median(times);
            Values["firstInputMs"] = FrameLog.Median(inputs);
            Console.WriteLine($"First frames after {string.Join(", ", times)} ms; now playing level {_level + 1}.");
            Console.WriteLine($"Home took its first tap after {string.Join(", ", inputs)} ms.");
            using var game = new RealProgram(executable, save.DataFolder);
            game.Click(clicks);
            Values["rssMb"] = game.PeakResidentMb;
            Values["restRssMb"] = game.ResidentMb;
            Console.WriteLine($"At most {Values["rssMb"]} MB were resident, and {Values["restRssMb"]} at rest after the walk.");
        });

        // The walk ends by winning the level, which moves the save on by one: from 40 it must read
        // 41. A missed click leaves it behind, and the memory figures would then describe some
        // other walk.
        if (save.Level != _level + 1)
            throw new InvalidOperationException("The real program did not follow the clicks; is the machine too busy?");
    }

    public void TakeReplays()
    {
        // Every frame is drawn, so that the device's copies come and go as usual; their number does not depend on its size.
        using var game = Player.At(Replays.Level, setup: On(Window with { Size = (90, 160), IsSmoothed = false }));
        var early = Replays.Play(game, 10);
        Console.WriteLine($"After 10 replays: {early}");
        var late = Replays.Play(game, 50);
        Console.WriteLine($"After 60 replays: {late}");
        // The first ten replays let caches fill, so only growth over the next fifty counts. With
        // 200 objects before and 210 after, this gives 5, which still meets the limit.
        Values["growthPercent"] = late.GrowthSince(early);
    }

    private static Setup On(WindowOptions window) => new() { MakeHost = environment => new DesktopHost(environment, window) { IsNetworkAllowed = false } };

    /// <summary>Logs the second in which a screen opens, where the hitches are, and then the screen at rest.</summary>
    private static FrameLog Look(Player game, string name, Action open, int framesToOpen = Frames / 2)
    {
        // Frames that this action runs itself are in neither log.
        open();
        FrameLog.Of(game, framesToOpen).Print($"{name}, opening");
        return FrameLog.Of(game, Frames).Print(name);
    }

    private void TakeScreens(Player game)
    {
        // The collectibles differ, so the worst of them counts.
        var homes = Enumerable.Range(0, 6).Where(game.Progress.IsCollectibleUnlocked)
            .Select(id => Look(game, $"home {id}", () => game.SelectCollectible(id), Frames))
            .ToList();
        Values["homeFrameMs"] = homes.Max(home => home.MedianMs);
        (Values["homeRestCores"], var homeRate) = Scenarios.AtRest(game);
        Values["journeyFrameMs"] = Look(game, "journey", () => game.Tap("Footer/JourneyTab")).MedianMs;
        Values["collectionFrameMs"] = Look(game, "collection", () => game.Tap("Footer/CollectionTab")).MedianMs;
        game.GoTo(PrimaryScreenType.Home);
        Look(game, "popup", () => game.Tap("Settings"));
        game.Tap("Close");

        var still = Look(game, "level", () => game.Tap("Play"), 2 * Frames);
        (Values["levelRestCores"], var levelRate) = Scenarios.AtRest(game);
        Values["restFramesPerSecond"] = Math.Max(homeRate, levelRate);
        var pouring = Scenarios.Pouring(game, Frames).Print("three pours");
        Values["levelFrameMs"] = pouring.MedianMs;
        Values["pourBytesPerFrame"] = pouring.BytesPerFrame;
        // Uses the logs at rest, since Look returns those; what a screen allocates while opening
        // is only printed.
        Values["idleBytesPerFrame"] = homes.Append(still).Max(screen => screen.BytesPerFrame);

        // Replaces the largest level's board, so it must follow the level and pour figures.
        game.ShowBoard("000. 0... 111. 1... 222. 2... 333. 3... 444. 4... 555. 5... 666. 6... ....");
        Values["victoryFrameMs"] = Look(game, "victory", () => game.Solve(), 3 * Frames).MedianMs;
        // Read last, because it is a running maximum over every log so far, the opening ones
        // included.
        Values["drawCalls"] = FrameLog.MostDrawCalls;
    }

    private Vector2 RehearsePoint(string name)
    {
        using var game = Scenarios.SavedAt(_level).Launch();
        return Driver.PointOf(game.WaitFor(name));
    }

    private List<(Vector2 Point, float Pause)> RehearseClicks()
    {
        using var game = Scenarios.SavedAt(_level).Launch();
        List<(Vector2, float)> clicks = [(Screen.Size with { X = 5, Y = Screen.Height / 2f }, 6)];
        clicks.AddRange(Pages.Select(page => (Driver.PointOf(game.WaitFor($"Footer/{page}Tab")), 1.5f)));
        clicks.Add((Driver.PointOf(game.WaitFor("Play")), 5));

        game.StartLevel();
        // The moves are only read, not played, so each point comes from the board as it first
        // stands. The longer pause follows the second click, giving the pour time before the next
        // move.
        foreach (var (from, to) in game.FindSolution())
            clicks.AddRange((game.PointOfContainer(from), 0.1f), (game.PointOfContainer(to), 1.2f));
        clicks.Add((Screen.Area.Center, 5));
        return clicks;
    }
}
