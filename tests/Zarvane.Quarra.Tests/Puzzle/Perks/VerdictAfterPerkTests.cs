using System.Globalization;
using CsCheck;
using Quarra.Playtest.Audits;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Perks;

/// <summary>A merged colour holds more units than a container, and an undo can refill a container that a merge sorted.</summary>
public sealed class VerdictAfterPerkTests
{
    /// <param name="level">A sketch, or "#" and the index of a campaign level.</param>
    /// <param name="before">Pours made before the merge, such as "0>3 2>0".</param>
    /// <param name="win">Pours that win the merged board, or null when it is a dead end.</param>
    [Theory]
    [InlineData("01.. 101. 010.", "", "0>1 0>2")]
    [InlineData("01.. 101. 010. 22..#0 22..", "", "0>1 0>2 4>3")]
    [InlineData("2?01. 101. 010. 222.", "", "1>2 0>1 0>3")]
    [InlineData("03?10 1233 32.. 2?01. 210.", "", "0>3 0>4 1>0 2>1 0>2 3>0 1>3 4>1 4>3")]
    [InlineData(
        "#44", "5>7 2>8 6>8 4>2 0>6 4>6 3>4 3>7 4>3 4>8 5>4 1>5 1>0 0>1", "0>3 0>6 2>0 2>7 2>5 2>8 2>4")]
    [InlineData("03 1?0 ..#2 13 22", "", "1>2 3>2 3>1")]
    [InlineData("2?01. 3101 32..", "", null)]
    public void A_merged_board_is_a_dead_end_only_when_no_win_is_left(string level, string before, string? win)
    {
        using var game = new PuzzleSandbox();
        game.Service.SetLevel(Load(level));
        PlayLine(game, before);

        game.Use(Currency.MergeColor);
        var verdict = game.Model.LevelProcessor.CheckGameResult();

        Assert.Equal(win is null ? GameLevelState.Locked : GameLevelState.Playing, verdict);
        Assert.Equal(win is null, VerdictAudit.FindWin(game.Model.LevelData) is null);
        PlayLine(game, win ?? "");
        game.WaitOutResult();
        Assert.Equal([win is null ? GameLevelState.Locked : GameLevelState.Win], game.States);
    }

    [Fact]
    public void An_undo_after_a_merge_leaves_the_refilled_source_finished_and_the_level_winnable()
    {
        using var game = new PuzzleSandbox();
        game.Service.SetLevel(LevelSources.Campaign().GetLevelData(2));
        PlayLine(game, "0>3 2>0 0>4");
        game.Use(Currency.MergeColor);

        game.Use(Currency.Undo);
        PlayLine(game, "1>4 1>3 2>1 3>2 4>1");
        game.WaitOutResult();

        Assert.Equal("MMMM* MMMM* 2222* .... ....", game.Board);
        Assert.Equal([GameLevelState.Win], game.States);
    }

    [Fact]
    public void An_undo_that_finishes_a_merged_container_opens_the_lock_that_waits_for_it()
    {
        using var game = new PuzzleSandbox("0101 1... 2...#0 222.");
        game.Pour(0, 1);
        game.Use(Currency.MergeColor);

        game.Use(Currency.Undo);
        Assert.Equal(GameLevelState.Playing, game.Model.LevelProcessor.CheckGameResult());
        PlayLine(game, "3>2");
        game.WaitOutResult();

        Assert.Equal("MMMM* M... 2222* ....", game.Board);
        Assert.Equal([GameLevelState.Win], game.States);
    }

    /// <summary>
    /// Random boards are merged, mostly at once, and played at random, with undos and extra containers, among hidden colours and locks.
    /// A dead end must really be one, and a board that meets its goal must be won.
    /// </summary>
    [Fact]
    public void No_verdict_after_a_merge_takes_a_win_from_the_player() =>
        Gen.Int.Sample(seed => PlayMerged(new Random(seed)), iter: 300, threads: 1);

    /// <summary>
    /// The same, on boards that have grown the one-unit tube of a first extra container, often with a unit parked in it:
    /// parking and taking back is no progress, and no dead end may be judged where a win is left.
    /// </summary>
    [Fact]
    public void No_verdict_with_a_one_unit_tube_takes_a_win_from_the_player() =>
        Gen.Int.Sample(seed => PlayMerged(new Random(seed), withOneUnitTube: true), iter: 300, threads: 1);

    private static LevelData Load(string level) => level.StartsWith('#')
        ? LevelSources.Campaign().GetLevelData(int.Parse(level[1..], CultureInfo.InvariantCulture))
        : LevelSketch.Parse(level);

    private static void PlayLine(PuzzleSandbox game, string line)
    {
        foreach (var move in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Pour(move[0] - '0', move[2] - '0');
    }

    /// <summary>
    /// Colours of one container's worth each, dealt at random, with a partly filled extra container at times, or with the
    /// one-unit tube that a first extra container adds.
    /// </summary>
    private static string DealBoard(Random random, bool withOneUnitTube)
    {
        if (withOneUnitTube)
            return GrowOneUnitTube(random, DealBoard(random, withOneUnitTube: false));

        var capacity = random.Next(2, 5);
        var nColor = random.Next(2, 5);
        var units = Enumerable.Range(0, nColor).SelectMany(color => Enumerable.Repeat(color, capacity)).ToArray();
        random.Shuffle(units);

        var containers = Enumerable.Range(0, nColor + random.Next(1, 3)).Select(_ => new List<string>()).ToArray();
        foreach (var unit in units)
        {
            var open = containers.Where(container => container.Count < capacity - (random.Next(3) == 0 ? 1 : 0)).ToArray();
            var container = open.Length > 0 ? open[random.Next(open.Length)] : containers.First(container => container.Count < capacity);
            container.Add($"{unit}");
        }

        var words = containers.Select(container =>
        {
            // Only units under the top may be hidden, as in an authored level.
            var hidden = container.Select((unit, slot) => slot < container.Count - 1 && random.Next(4) == 0 ? $"{unit}?" : unit);
            var colorLock = random.Next(8) == 0 ? $"#{random.Next(nColor)}" : "";
            return string.Concat(hidden) + new string('.', capacity - container.Count) + colorLock;
        });
        var extra = random.Next(3) == 0 ? [new string('.', random.Next(1, capacity))] : Array.Empty<string>();
        return string.Join(' ', words.Concat(extra));
    }

    /// <summary>
    /// Adds a one-unit tube, and half of the time parks there the top unit of a container, which is never hidden. What
    /// that uncovers is shown, as the game shows it once it comes on top.
    /// </summary>
    private static string GrowOneUnitTube(Random random, string board)
    {
        var words = board.Split(' ');
        var withUnits = Enumerable.Range(0, words.Length).Where(i => char.IsAsciiDigit(words[i][0])).ToArray();
        if (withUnits.Length == 0 || random.Next(2) == 0)
            return $"{board} .";

        var index = withUnits[random.Next(withUnits.Length)];
        var word = words[index];
        var end = word.IndexOfAny(['.', '#']) is >= 0 and var room ? room : word.Length;
        words[index] = $"{Reveal(word[..(end - 1)])}.{word[end..]}";
        return $"{string.Join(' ', words)} {word[end - 1]}";
    }

    /// <summary>Shows a hidden top unit and the hidden units of its colour right under it, as the game does.</summary>
    private static string Reveal(string units)
    {
        if (units is not [.., var color, '?'])
            return units;

        var end = units.Length;
        while (end >= 2 && units[end - 1] == '?' && units[end - 2] == color)
            end -= 2;
        return units[..end] + new string(color, (units.Length - end) / 2);
    }

    private static void PlayMerged(Random random, bool withOneUnitTube = false)
    {
        var sketch = DealBoard(random, withOneUnitTube);
        using var game = new PuzzleSandbox(sketch);
        List<string> trail = [sketch];

        // Merged at once most times, otherwise later or never: a board may start with a full container of one colour.
        if (random.Next(3) > 0)
        {
            game.Use(Currency.MergeColor);
            trail.Add($"{Currency.MergeColor}");
        }

        // Such a container counts only once a move refills it, so the board may look sorted before it is won.
        var startsFull = game.Model.LevelData.containers.Any(container => container.GetState() == ContainerState.FullWithSameColor);

        for (var turn = 0; turn < 30; turn++)
        {
            var level = game.Model.LevelData;
            var verdict = game.Model.LevelProcessor.CheckGameResult();
            var situation = $"{string.Join(", ", trail)}: {game.Board}";
            if (verdict == GameLevelState.Locked && VerdictAudit.FindWin(level) is { } way)
                Assert.Fail($"Judged a dead end, yet it wins with {string.Join(' ', way.Select(move => $"{move.From}>{move.To}"))}, after {situation}");
            var shut = level.containers.Select(container => container.modifier)
                .OfType<UnlockedWithColorModifier>()
                .Where(colorLock => colorLock.IsActive);
            Assert.False(
                shut.Any(colorLock => level.containers.Any(container => container.CheckIsfEligibleForWin() && container.Top.id == colorLock.colorId)),
                $"A lock stays shut on a finished colour, after {situation}");
            Assert.False(
                !startsFull && VerdictAudit.MeetsGoal(level) && verdict != GameLevelState.Win, $"Sorted but {verdict}, after {situation}");
            if (verdict != GameLevelState.Playing)
            {
                // The game judges a board after each move and perk only.
                if (trail.Count == 1)
                    return;

                game.WaitOutResult();
                Assert.Equal([verdict], game.States);
                return;
            }

            var moves = Enumerable.Range(0, level.containers.Length)
                .SelectMany(from => Enumerable.Range(0, level.containers.Length).Select(to => (From: from, To: to)))
                .Where(move => game.Service.CanTransferInto(level.containers[move.From], level.containers[move.To]) == TransferState.Success)
                .ToArray();
            if (moves.Length == 0 || random.Next(5) == 0)
            {
                Currency[] perks = [Currency.AddContainer, Currency.Undo, Currency.Undo, Currency.MergeColor];
                var perk = perks[random.Next(perks.Length)];
                if (!game.Service.CanUsePerk(perk))
                    perk = Currency.AddContainer;
                game.Use(perk);
                trail.Add($"{perk}");
            }
            else
            {
                var (from, to) = moves[random.Next(moves.Length)];
                game.Pour(from, to);
                trail.Add($"{from}>{to}");
            }
        }
    }
}
