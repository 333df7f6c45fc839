/*
 * Checks the JSON form of a level list and the thousand levels in the game's asset. The asset is
 * parsed once into a static array that the tests share, so they read it or work on copies. One
 * test replays the solver's pours on plain arrays with PourRule, so the proof does not depend on
 * the solver's own bookkeeping.
 */
using BrimletPuzzleGame.Levels;
using Newtonsoft.Json;
using Quarra.Levels.Generating;
using Quarra.Levels.Solving;

namespace BrimletPuzzleGame.Tests.Levels;

public sealed class LevelListTests
{
    private static readonly AllBottles[] Levels = JsonHelper.FromJson<AllBottles>(Assets.ReadText(AllBottles.ListPath));

    [Fact]
    public void A_level_keeps_every_slot_through_its_file_form()
    {
        // Two of the four slots count as liquid, so Liquid yields 4 and 5, while the unused 6 and
        // -1 must still survive the round trip to identical text.
        const string Json = """{"Items":[{"_allBottles":[{"NumberOfColorsInBottle":2,"BottleColorsIndex":[4,5,6,-1]}],"""
            + """
            "LevelIndex":7,"NumberOfColorInLevel":3}]}
            """;

        var levels = JsonHelper.FromJson<AllBottles>(Json);

        Assert.Equal([4, 5], levels[0]._allBottles[0].Liquid.ToArray());
        Assert.Equal(Json, JsonHelper.ToJson(levels, prettyPrint: false));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"Items":[{"_allBottles":null}]}""")]
    [InlineData("""{"Items":[{"_allB""")]
    public void Text_that_is_no_list_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonHelper.FromJson<AllBottles>(json));

    [Fact]
    public void There_are_a_thousand_different_levels_of_whole_unsorted_colours()
    {
        Assert.Equal(Enumerable.Range(0, 1000), Levels.Select(level => level.LevelIndex));
        Assert.Distinct(Levels.Select(level => Fingerprint.Of(new ClassicPuzzle(level).Start)));
        Assert.All(Levels, level =>
        {
            var units = level._allBottles.SelectMany(bottle => bottle.Liquid.ToArray()).Order();
            // Two colours, for example, demand 0,0,0,0,1,1,1,1: four units per colour, numbered
            // from zero without gaps.
            Assert.Equal(Enumerable.Range(0, level.NumberOfColorInLevel * 4).Select(unit => unit / 4), units);
            Assert.InRange(level.NumberOfColorInLevel, 1, 12);
            Assert.DoesNotContain(level._allBottles, bottle => PourRule.IsSorted(bottle.Liquid));
        });
    }

    [Fact]
    public void Every_level_can_be_completed_without_help() => Assert.All(Levels, level =>
    {
        var solution = Solver.Solve(level);
        Assert.NotNull(solution);

        // ToArray copies the liquid, so the replay leaves the shared levels untouched.
        var bottles = level._allBottles.ConvertAll(bottle => bottle.Liquid.ToArray());
        foreach (var (from, to) in solution)
        {
            var amount = PourRule.Amount(bottles[from], bottles[to]);
            // A zero amount would mean that the solver proposed a pour the rule refuses.
            Assert.NotEqual(0, amount);
            (bottles[from], bottles[to]) = (bottles[from][..^amount], [.. bottles[to], .. bottles[from][^amount..]]);
        }

        Assert.Equal(level.NumberOfColorInLevel, bottles.Count(liquid => PourRule.IsSorted(liquid)));
    });

    [Fact]
    public void The_first_level_follows_the_hand_and_the_first_two_have_no_dead_end()
    {
        Assert.NotEqual(0, PourRule.Amount(Levels[0]._allBottles[0].Liquid, Levels[0]._allBottles[1].Liquid));
        Assert.All(Levels[..2], level => Assert.False(Solver.CanBeLost(new ClassicPuzzle(level))));
    }

    [Fact]
    public void Random_play_wins_less_in_each_quarter_of_the_list()
    {
        // A fixed seed gives the same random sequence in each run.
        var random = new Random(5);
        var winRates = Levels.Chunk(250)
            .Select(quarter => quarter.Average(level => RandomPlayer.MeasureWinRate(new ClassicPuzzle(level), 2, random)))
            .ToList();

        // Sorting must change nothing, so a quarter may tie with the one before it but not exceed
        // it.
        Assert.Equal(winRates.OrderDescending(), winRates);
    }
}
