/*
 * Holds the 120 campaign levels to the promises the game makes about them: they can be won, they
 * differ, they get harder on schedule, and they can be generated again. The levels are loaded once
 * per test instance, in campaign order, so an array index is also the level index used by the
 * campaign, the curve and the file paths. Wins are proven by replaying the solver's moves through
 * the real level service, while difficulty is measured with random play.
 */
using Quarra.Levels.Generating;
using Quarra.Levels.Solving;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle.Levels;

public sealed class ShippedLevelTests
{
    /// <summary>
    /// The order of the assets is kept, so `_levels[i]` is campaign level i, counted from 0.
    /// </summary>
    private readonly LevelData[] _levels = [.. LevelSources.Campaign().so.levels.Select(asset => asset.GetLevel())];

    [Fact]
    public void Every_level_is_won_through_the_service_without_a_perk_or_a_locked_board()
    {
        using var game = new PuzzleSandbox();
        Assert.Equal(120, _levels.Length);
        Assert.All(_levels, level =>
        {
            // One sandbox plays the whole campaign, so the Win left by the previous level has to
            // be put back to Playing first.
            game.Model.SetGameState(GameLevelState.Playing);
            game.Service.SetLevel(level);
            var solution = Solver.Solve(level);
            Assert.NotNull(solution);

            foreach (var (from, to) in solution)
            {
                // Checked before each pour, so a solution that wins early or passes through a dead
                // end fails here. The state after the last pour is checked below.
                Assert.Equal(GameLevelState.Playing, game.Model.LevelProcessor.CheckGameResult());
                game.Pour(from, to);
            }

            game.WaitOutResult();
            Assert.Equal(GameLevelState.Win, game.Model.GameLevelState);
        });
    }

    [Fact]
    public void Every_level_passes_the_look_taken_before_it_is_started()
    {
        var campaign = LevelSources.Campaign();
        Assert.All(Enumerable.Range(0, _levels.Length), level => Assert.Null(PlayableLevels.FindFault(campaign, level)));
    }

    [Fact]
    public void Levels_all_differ_fit_the_board_and_start_fairly()
    {
        // Fingerprints ignore container order and colour numbering, so a level that is merely a
        // recoloured or shuffled copy of another counts as a duplicate.
        Assert.Distinct(_levels.Select(level => Fingerprint.Of(new QuarraPuzzle(level).Start)));
        Assert.All(_levels, level =>
        {
            Assert.InRange(level.containers.Length, 2, 15);
            Assert.InRange(level.GetAllColors().Keys.Max(), 0, 11);
            // Each colour fills exactly one container of the first one's size: with a capacity of
            // 4, there are four units of it.
            Assert.All(level.GetAllColors().Values, nUnit => Assert.Equal(level.containers[0].maxCapacity, nUnit));
            Assert.DoesNotContain(level.containers, container => container.GetState() == ContainerState.FullWithSameColor
                || container.Top.GetVisibleColor() < 0
                || container.modifier is UnlockedWithKeyModifier);

            // Otherwise the extra-container perk would grow it without end.
            Assert.True(level.containers[^1].maxCapacity <= level.containers[0].maxCapacity);
        });
    }

    [Fact]
    public void The_tutorial_levels_cannot_be_lost() =>
        Assert.All(_levels[..3], level => Assert.False(Solver.CanBeLost(new QuarraPuzzle(level))));

    [Fact]
    public void Colours_modifiers_and_shapes_arrive_on_time()
    {
        // Gives the index of the first level with a matching container, or -1 when there is none.
        int FirstWith(Predicate<ContainerData> test) => Array.FindIndex(_levels, level => Array.Exists(level.containers, test));

        Assert.Equal([5, 8, 12], new[] { 10, 34, 90 }.Select(index => _levels[index].GetAllColors().Count));
        Assert.Equal(8, FirstWith(container => container.content.Exists(unit => unit.modifier is FirstTryModifier)));
        Assert.Equal(12, FirstWith(container => container.content.Exists(unit => unit.modifier is HiddenModifier)));
        Assert.Equal(25, FirstWith(container => container.modifier is UnlockedWithColorModifier));
        Assert.All([2, 5, 10], capacity => Assert.NotEqual(-1, FirstWith(container => container.maxCapacity == capacity)));
    }

    [Fact]
    public void Each_tenth_level_is_labelled_hard_and_is_harder_than_its_neighbours()
    {
        // One seeded generator feeds all measurements in turn, so the rates repeat from run to run
        // but depend on the order of the calls.
        var random = new Random(7);
        double WinRate(int index) => RandomPlayer.MeasureWinRate(new QuarraPuzzle(_levels[index]), 60, random);

        for (var index = 0; index < _levels.Length; index++)
        {
            // The test for 30 must come first, because index 29 also ends in 9. Indexes 9 and 19
            // are Hard, 29 is SuperHard.
            var label = index % 30 == 29 ? LevelDifficulty.SuperHard
                : index % 10 == 9 ? LevelDifficulty.Hard
                : LevelDifficulty.Normal;
            Assert.Equal(label, _levels[index].Difficulty);
            if (label == LevelDifficulty.Normal)
                continue;

            // The range covers the level before, the level itself and the one after. Index 119 is
            // left with 118 alone, as 120 is past the end.
            var neighbours = Enumerable.Range(index - 1, 3).Where(other => other != index && other < _levels.Length);
            // With neighbours won at 0.6 and 0.5, the labelled level must be won at a rate below
            // 0.4.
            Assert.True(WinRate(index) + 0.1 < neighbours.Min(WinRate), $"Level {index} is not hard.");
        }
    }

    [Fact]
    public void Play_past_the_last_level_cycles_through_all_but_the_first_twenty()
    {
        var campaign = LevelSources.Campaign();

        var replayed = Enumerable.Range(120, 100).Select(level => campaign.GetLevelData(level).Show());

        // Sorting both sides compares them as sets with repeats: the 100 levels from 120 to 219
        // must show each of levels 20 to 119 once, in whatever order.
        Assert.Equal(_levels[20..].Select(Board.Show).Order(), replayed.Order());
    }

    [Theory]
    [InlineData(12)]
    [InlineData(17)]
    [InlineData(25)]
    public void The_generator_gives_the_shipped_file_again_from_its_seed(int index)
    {
        // A fresh generator goes straight to the wanted index, so a level may not depend on those
        // generated before it. A change to the generator, the curve or the JSON layout shows up
        // here as a text difference.
        var generator = new Generator(Generator.ShippedSeed, level => new QuarraPuzzle(level), nGame: 200);

        var level = generator.Generate(index, QuarraCurve.For(index)).Level;

        Assert.Equal(Assets.ReadText(LevelJson.PathOf(index)), LevelJson.Write(level));
    }
}
