using System.Diagnostics;
using Quarra.Levels.Solving;
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Playtest.Bench;

/// <summary>The moments of the game that are measured.</summary>
internal static class Scenarios
{
    private const int PoursAtOnce = 3;
    private const int AllUpgrades = 8;

    /// <summary>The campaign's level with the most containers and, of those, the most slots.</summary>
    public static int LargestLevel()
    {
        var campaign = LevelSources.Campaign();
        return Enumerable.Range(0, LevelSources.CampaignLength).MaxBy(number =>
        {
            var containers = campaign.GetLevelData(number).containers;
            return (containers.Length, containers.Sum(container => container.maxCapacity));
        });
    }

    /// <summary>A save with every collectible so far complete, which is when they have the most to draw.</summary>
    public static Player SavedAt(int level, Setup? setup = null) => Player.Prepared(level, setup: setup, edit: progression =>
    {
        var owned = ProgressionPresets.Reached(MetaContent.Create(), level, AllUpgrades).startCollectibles;
        foreach (var (collectible, upgrades) in owned)
        {
            for (var step = 0; step < upgrades; step++)
                progression.UpgradeCollectible(collectible.data.id);
        }
    });

    /// <summary>
    /// Starts three pours again and again, and logs only the frames in which all are under way. The first three make the
    /// streams and splashes that all later pours take again, as the first frames of a screen make what it keeps; they are
    /// not logged, so that the bytes a frame are those of a steady pour, as they are those of a steady screen at rest.
    /// </summary>
    public static FrameLog Pouring(Player game, int frames)
    {
        var (start, log) = (game.Board.LevelData.Clone(), new FrameLog());
        var moves = FindPoursAtOnce(start);
        var first = new FrameLog();
        while (log.Count < frames)
        {
            var measured = first.Count == 0 ? first : log;
            foreach (var (from, to) in moves)
            {
                game.TapContainer(from);
                game.TapContainer(to);
            }

            var (views, before) = (game.Board.LevelView!.Views, measured.Count);
            while (views.Count(view => view.IsTransferring) == PoursAtOnce)
                measured.Step(game);
            if (measured.Count == before)
                throw new InvalidOperationException($"The pours {string.Join(", ", moves)} did not run at once.");

            game.WaitUntilStill();
            Injector.Get<GameLevelService>().SetLevel(start.Clone());
            game.WaitForBoard();
        }

        return log;
    }

    /// <summary>
    /// Leaves the game alone for ten seconds of wall time, at the real loop's pace, and gives the cores that the whole process
    /// used meanwhile (processor time over wall time) and the frames that it presented in a second.
    /// </summary>
    public static (double Cores, double FramesPerSecond) AtRest(Player game)
    {
        game.RunFor(1);
        var (presented, processor, clock) = (FrameRenderer.Current.PresentedFrames, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        var (unpresented, unpresentedTime) = (0, TimeSpan.Zero);
        var (redrawn, window) = (0L, game.Engine.Host.Graphics?.Surface.Width * game.Engine.Host.Graphics?.Surface.Height ?? 1);
        while (clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            var seconds = game.Engine.Host.WaitForFrame(game.Engine.TargetFrameRate);
            game.WallClock.Advance(TimeSpan.FromSeconds(seconds));
            var (before, stepStart) = (FrameRenderer.Current.PresentedFrames, Environment.CpuUsage.TotalTime);
            game.Engine.Step(seconds);
            foreach (var area in FrameRenderer.Current.PresentedFrames == before ? [] : FrameRenderer.Current.RedrawnAreas)
                redrawn += (long)area.Width * area.Height;
            if (FrameRenderer.Current.PresentedFrames == before)
                (unpresented, unpresentedTime) = (unpresented + 1, unpresentedTime + Environment.CpuUsage.TotalTime - stepStart);
        }

        var (wall, used) = (clock.Elapsed, Environment.CpuUsage.TotalTime - processor);
        var frames = FrameRenderer.Current.PresentedFrames - presented;
        Console.WriteLine(
            $"At rest: {used / wall:F3} cores, {frames / wall.TotalSeconds:F1} frames presented a second, "
            + $"each drawing {100.0 * redrawn / Math.Max(frames, 1) / window:F0}% of the window again "
            + $"for {used.TotalMilliseconds / Math.Max(frames, 1):F1} ms of processor (which a busy machine disturbs least); "
            + $"a step that presents nothing costs {unpresentedTime.TotalMilliseconds / Math.Max(unpresented, 1):F2} ms of processor");
        return (Math.Round(used / wall, 3), Math.Round(frames / wall.TotalSeconds, 1));
    }

    private static Move[] FindPoursAtOnce(LevelData level)
    {
        var puzzle = new QuarraPuzzle(level);
        return Extend(puzzle.Start, []).First();

        IEnumerable<Move[]> Extend(Position position, Move[] line) => line.Length == PoursAtOnce
            ? [line]
            : puzzle.GetMoves(position)
                .Where(move => line.All(other => other.From != move.From && other.To != move.From && other.From != move.To))
                .SelectMany(move => Extend(puzzle.Play(position, move), [.. line, move]));
    }
}
