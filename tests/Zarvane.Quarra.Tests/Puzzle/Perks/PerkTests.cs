/*
 * Checks the undo, extra-container and merge perks on the level service, alone and mixed with
 * random play. Most tests go through the sandbox's `Use`, which waits until the perk has run its
 * course; those that look at a merge under way call `UsePerk` directly. Boards are compared as
 * sketches, in which `M` is the merged colour and `*` marks a finished container.
 */
using CsCheck;
using Quarra.Levels.Solving;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Perks;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Perks;

public sealed class PerkTests
{
    [Fact]
    public void Undo_goes_back_move_by_move_but_hides_and_locks_nothing_again()
    {
        using var game = new PuzzleSandbox("1?0!.. 000. 111.#0 22.. 22..");
        // This pour finishes colour 0, which uncovers the 1 below and opens the lock on container
        // 2, so the next pour is allowed.
        game.Pour(0, 1);
        game.Pour(2, 0);
        List<string> heard = [];
        game.Model.Transfer += (move, type) => heard.Add($"{move} {type}");

        // The third undo finds no move left and changes nothing. The transfers read as from, to,
        // colour and number of units.
        for (var i = 0; i < 3; i++)
            game.Use(Currency.Undo);

        Assert.Equal("10.. 000. 111. 22.. 22..", game.Board);
        Assert.Equal(["0-2-1-3 Undo", "1-0-0-1 Undo"], heard);
        // Undoing does not lower the move count, which stays at the two pours.
        Assert.Equal(2, game.Model.GameMoves);
    }

    /// <summary>
    /// The last container grows while it is smaller than the first one. Once it has reached 4
    /// units, the fifth use starts a new container.
    /// </summary>
    [Theory]
    [InlineData("0101 1010", 1, "0101 1010 .")]
    [InlineData("0101 1010", 4, "0101 1010 ....")]
    [InlineData("0101 1010", 5, "0101 1010 .... .")]
    [InlineData("0101 1.", 1, "0101 1..")]
    public void An_extra_container_grows_one_unit_at_a_time(string before, int nUse, string after)
    {
        using var game = new PuzzleSandbox(before);

        for (var i = 0; i < nUse; i++)
            game.Use(Currency.AddContainer);

        Assert.Equal(after, game.Board);
    }

    /// <summary>
    /// A colour with a hidden unit is not in view: in the second case 0 is passed over, and 1 joins
    /// 3. In the third only 0 is in view, so hidden 2 joins it and is uncovered. A lock on a merged
    /// colour waits for the merged one instead, and opens if the merge itself finishes a container.
    /// </summary>
    [Theory]
    [InlineData("0011 0122 2201", "MMMM* MM22 22MM")]
    [InlineData("2?011 0?1.. 3...", "2?0MM 0?M.. M...")]
    [InlineData("2?1?0. 1?2?0.", "M1?M. 1?MM.")]
    [InlineData("01.. 2222", "MM.. 2222*")]
    [InlineData("012. 22..#1", "MM2. 22..#M")]
    [InlineData("0101 22..#1 2...#2", "MMMM* 22.. 2...#2")]
    public void Merging_joins_the_first_two_colours_in_view_and_keeps_locks_openable(string before, string after)
    {
        using var game = new PuzzleSandbox(before);

        game.Use(Currency.MergeColor);

        Assert.Equal(after, game.Board);
        Assert.False(game.Service.CanUsePerk(Currency.MergeColor));
    }

    [Fact]
    public void A_merge_mixes_the_palette_and_can_win_the_level()
    {
        using var game = new PuzzleSandbox("0101 1010");
        List<string> heard = [];
        game.Model.ColorMerged += merge => heard.Add($"{merge.id0}+{merge.id1}={merge.resultId}");
        game.Model.PerkUsed += perk => heard.Add($"{perk}");
        game.Model.LevelDataChanged += () => heard.Add("changed");

        // Called directly, so that the check below sees only what is announced at once. The change
        // of the level data comes later, while the game runs.
        game.Service.UsePerk(Currency.MergeColor);
        Assert.Equal(["0+1=64", "MergeColor"], heard);
        game.RunUntil(() => game.Model.GameLevelState == GameLevelState.Win);

        Assert.Equal("changed", heard[^1]);
        Assert.Equal(new Color(0.5f, 0, 0.5f), game.Palette.GetColor(MergeColorData.MergedId));
    }

    [Fact]
    public void A_merge_that_outlasts_its_level_leaves_the_next_one_alone()
    {
        using var game = new PuzzleSandbox("0101 1010");
        // Not waited for, so the merge is still under way when the next level is set. Were it to
        // reach that level, the board would change or a state would be announced.
        game.Service.UsePerk(Currency.MergeColor);

        game.Service.SetLevel(LevelSketch.Parse("22.. 22.."));
        game.RunFor(3);

        Assert.Equal("22.. 22..", game.Board);
        Assert.Empty(game.States);
    }

    [Fact]
    public void A_released_processor_hears_no_more_moves()
    {
        using var game = new PuzzleSandbox("0011 1100 ....");
        var undo = new UndoProcessor();

        undo.Dispose();
        game.Pour(0, 2);

        Assert.False(undo.CanProcess());
    }

    /// <summary>
    /// Runs on one thread because the sandboxes work through the static `Injector`.
    /// </summary>
    [Fact]
    public void Random_play_with_perks_loses_no_unit_and_can_all_be_undone() =>
        Gen.Select(Gen.Int[0, LevelSources.CampaignLength - 1], Gen.Int).Sample(PlayAtRandom, iter: 60, threads: 1);

    private static void PlayAtRandom(int levelIndex, int seed)
    {
        using var game = new PuzzleSandbox();
        var random = new Random(seed);
        var start = LevelSources.Campaign().GetLevelData(levelIndex);
        // The service plays a clone, so `start` keeps the first layout for the comparisons below.
        game.Service.SetLevel(start.Clone());
        MergeColorData? merge = null;
        game.Model.ColorMerged += made => merge = made;
        // Translates a starting colour into what it is now: after 0 and 1 are merged, both become
        // the merged id and other colours stay.
        int Merged(ContentData unit) => merge?.Includes(unit.id) == true ? MergeColorData.MergedId : unit.id;

        for (var turn = 0; turn < 50; turn++)
        {
            var puzzle = new QuarraPuzzle(game.Model.LevelData);
            var moves = puzzle.GetMoves(puzzle.Start);
            if (moves.Count == 0 || random.Next(6) == 0)
                game.Use(random.GetItems([Currency.Undo, Currency.AddContainer, Currency.MergeColor], 1)[0]);
            else if (moves[random.Next(moves.Count)] is var (from, to))
                game.Pour(from, to);

            var board = game.Board;
            var result = game.Model.LevelProcessor.CheckGameResult();
            Assert.Equal(board, game.Board);
            // Compares the sorted colours of all units, so a unit that is lost, doubled or
            // recoloured is found wherever it lies.
            Assert.Equal(
                start.containers.SelectMany(container => container.content).Select(Merged).Order(),
                game.Model.LevelData.containers.SelectMany(container => container.content).Select(unit => unit.id).Order());

            // A won level is over: nothing may be taken back from then on.
            if (result == GameLevelState.Win)
            {
                Assert.False(game.Service.CanUsePerk(Currency.Undo));
                return;
            }
        }

        while (game.Service.CanUsePerk(Currency.Undo))
            game.Use(Currency.Undo);

        // Undo leaves the merge in place, so the start is compared through `Merged`. Containers
        // added later have no partner in the zip and are passed over, and hidden marks and locks
        // are not compared.
        Assert.All(start.containers.Zip(game.Model.LevelData.containers), pair =>
            Assert.Equal(pair.First.content.Select(Merged), pair.Second.content.Select(unit => unit.id)));
    }
}
