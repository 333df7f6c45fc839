/*
 * Checks the rules of the board without the service: which moves are allowed, what a move does to
 * hidden units and locks, and when a board is won or stuck. `Set` hands a parsed sketch to the
 * processor, and the tests then read the same level object to see what the rules did to it. Both
 * sides of a comparison are sketches, so one string covers units, modifiers and finished marks.
 */
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Rules;

public sealed class LevelProcessorTests
{
    private readonly LevelProcessor _rules = new();

    /// <summary>
    /// A lock bars a container both as source and as target. In the last case both units are 0, but
    /// the hidden one does not count as a match.
    /// </summary>
    [Theory]
    [InlineData("01.. 1...", 0, 0, TransferState.SameContainer)]
    [InlineData(".... 0101", 0, 1, TransferState.ToFull)]
    [InlineData(".... 0...", 0, 1, TransferState.FromEmpty)]
    [InlineData("0... 0...#1", 0, 1, TransferState.LockedByModifier)]
    [InlineData("0...#1 1...", 0, 1, TransferState.LockedByModifier)]
    [InlineData("01.. 0...", 0, 1, TransferState.WrongColor)]
    [InlineData("0... 0?...", 0, 1, TransferState.WrongColor)]
    public void A_refused_move_says_why_and_changes_nothing(string board, int from, int to, TransferState reason)
    {
        var level = Set(board);

        Assert.Equal(reason, _rules.TryTransfer(from, to, true, out var transfer));

        Assert.Equal(default, transfer);
        Assert.Equal(board, level.Show());
    }

    /// <summary>
    /// The move reads as from, to, colour and units. Only the visible run is poured, and only as
    /// far as there is room: `1000` into `10..` moves two of its three 0s. What comes on top is
    /// then uncovered along with hidden units of its colour below it, but a unit marked `!` stops
    /// this, as in `0?0!0?1`. A finished 0 opens the lock `#0` and leaves `#1` shut.
    /// </summary>
    [Theory]
    [InlineData("1000 ....", "1... 000.", "0-1-0-3")]
    [InlineData("1000 10..", "10.. 1000", "0-1-0-2")]
    [InlineData("11.. 11..", ".... 1111*", "0-1-1-2")]
    [InlineData("11.. 1..", ".... 111", "0-1-1-2")]
    [InlineData("0000 ....", ".... 0000*", "0-1-0-4")]
    [InlineData("1?... 2?...", ".... 2?1?..", "0-1-1-1")]
    [InlineData("0?0?1?2 ....", "0?0?1. 2...", "0-1-2-1")]
    [InlineData("0?0?0?0 ....", "000. 0...", "0-1-0-1")]
    [InlineData("0?0!0?1 ....", "0?0!0. 1...", "0-1-1-1")]
    [InlineData("1!0!0. ....", "1!... 00..", "0-1-0-2")]
    [InlineData("0... 000. 1...#0 1...#1", ".... 0000* 1... 1...#1", "0-1-0-1")]
    public void A_move_pours_the_visible_run_and_resolves_modifiers(string before, string after, string move)
    {
        var level = Set(before);

        Assert.Equal(TransferState.Success, _rules.TryTransfer(0, 1, true, out var transfer));

        Assert.Equal((after, move), (level.Show(), transfer.ToString()));
    }

    /// <summary>
    /// A colour need not fill its container to win, as `00.. 1...` shows, but a container that is
    /// full from the start is not yet finished. In the cases with a small last container, one free
    /// slot cannot take the whole run of two 1s, so the board is stuck. Two slots can, and so can
    /// one slot when the lower 1 is hidden and the visible run is a single unit.
    /// </summary>
    [Theory]
    [InlineData("00.. 00..", GameLevelState.Playing)]
    [InlineData("0000 ....", GameLevelState.Playing)]
    [InlineData("0101 1010", GameLevelState.Locked)]
    [InlineData("1100 110.", GameLevelState.Locked)]
    [InlineData("0101 1010 ....#0", GameLevelState.Locked)]
    [InlineData("0?1?0?1 1010 ....", GameLevelState.Playing)]
    [InlineData("1111 21..", GameLevelState.Playing)]
    [InlineData("00.. 1...", GameLevelState.Win)]
    [InlineData("0011 00.. 2211 22.. .", GameLevelState.Locked)]
    [InlineData("0011 00.. 2211 22.. 1", GameLevelState.Locked)]
    [InlineData("0011 00.. 2211 22.. ..", GameLevelState.Playing)]
    [InlineData("0011 00.. 221?1 22.. .", GameLevelState.Playing)]
    [InlineData("0011 00.. 2211 22.. ....", GameLevelState.Playing)]
    public void Judging_finds_wins_and_stalemates_and_leaves_the_board_alone(string board, GameLevelState result)
    {
        var level = Set(board);

        Assert.Equal(result, _rules.CheckGameResult());

        Assert.Equal(board, level.Show());
    }

    [Fact]
    public void A_finished_container_gives_nothing_and_its_copy_starts_afresh()
    {
        var level = Set("1?0.. 000. 1...#0");
        // Finishes colour 0 in container 1, which also uncovers the 1 in container 0 and opens the
        // lock on container 2.
        _rules.TryTransfer(0, 1, true, out _);

        Assert.Equal(TransferState.FromFinished, _rules.CanTransferInto(1, 0));
        Assert.Equal([true, false, true], level.containers.Select(container => container.CanTransfer));
        Assert.Equal([true, false, true], level.containers.Select(container => container.CanBeTransferredInto));
        // The clone has its hidden unit and its lock back and no finished mark.
        Assert.Equal("1?... 0000 1...#0", level.Clone().Show());
        // A container is looked up by identity, so an equal copy is not found and gives -1.
        Assert.Equal(-1, level.GetContainerID(level.containers[0].Clone()));
    }

    [Fact]
    public void A_key_lock_survives_copies_and_moves_and_stays_shut()
    {
        var authored = LevelSketch.Parse("0... 000. 1...");
        // Set by hand before the clone is made, so the test also shows that cloning keeps the
        // lock.
        authored.containers[2].modifier = new UnlockedWithKeyModifier();
        _rules.SetLevel(authored.Clone());

        // Finishing a colour opens colour locks only, so the key lock must still refuse below.
        _rules.TryTransfer(0, 1, true, out _);

        Assert.Equal(TransferState.LockedByModifier, _rules.CanTransferInto(2, 0));
    }

    [Fact]
    public void A_colour_is_visible_in_a_level_only_when_none_of_it_is_hidden()
    {
        var level = LevelSketch.Parse("3?52. 335.");

        // The hidden 3 in the first container keeps 3 out of the level's list, although the second
        // container shows two of them. `GetAllColors` counts hidden units too, hence three 3s.
        Assert.Equal([5, 2], level.GetVisibleColors());
        Assert.Equal([3, 5], level.containers[1].GetVisibleColors().Order());
        Assert.Equal([new(3, 3), new(5, 2), new KeyValuePair<int, int>(2, 1)], level.GetAllColors().ToList());
    }

    [Fact]
    public void A_level_prints_itself_for_the_log() => Assert.Equal(
        "LevelData : \nmaxCapacity: 3, UnlockedWithColor : colorId: 2, content: [id: 1, modifier: HiddenColor, id: 0, ] \n",
        LevelSketch.Parse("1?0.#2").ToString());

    /// <summary>
    /// Returns the very level that the processor works on, not a copy, so its `Show` reflects each
    /// move.
    /// </summary>
    private LevelData Set(string board)
    {
        var level = LevelSketch.Parse(board);
        _rules.SetLevel(level);
        return level;
    }
}
