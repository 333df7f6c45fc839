/*
 * Checks two kinds of puzzle settings without starting a game: where the level layout places
 * containers, and how long an animation lasts for a given kind of transfer or perk. Each test
 * fills a settings object in memory and compares its answers with hand-worked values.
 */
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Tests.Puzzle.Settings;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(4, new[] { 4 }, new[] { 0 })]
    [InlineData(5, new[] { 3, 2 }, new[] { 5, -5 })]
    [InlineData(12, new[] { 6, 6 }, new[] { 5, -5 })]
    [InlineData(13, new[] { 5, 4, 4 }, new[] { 10, 0, -10 })]
    public void Containers_stand_in_centred_rows_from_the_back(int count, int[] rowLengths, int[] depths)
    {
        // At this angle and spacing the rows must lie 10 apart around depth zero, the backmost
        // first: two rows at 5 and -5, three at 10, 0 and -10.
        var layout = new LevelLayoutSettings { angleFromHorizon = 30, spacingVertical = Vector3.UnitZ };
        var level = LevelSketch.Parse(string.Concat(Enumerable.Repeat(".... ", count)));

        var placements = layout.GetLayoutOrder(level, new PlainFacade());

        // Columns are one unit apart and centred on zero, so a row of three stands at -1, 0 and 1
        // and a row of two at -0.5 and 0.5.
        var expected = rowLengths.Zip(depths).SelectMany(row =>
            Enumerable.Range(0, row.First).Select(column => new Vector3(column - ((row.First - 1) / 2f), 0, row.Second)));
        Assert.Equal(count, placements.Length);
        Assert.All(expected.Zip(placements), pair => Near.Equal(pair.First, pair.Second.Translation));
    }

    [Fact]
    public void A_single_row_needs_no_viewing_angle() => Assert.Equal(
        Vector3.Zero,
        new LevelLayoutSettings().GetLayoutOrder(LevelSketch.Parse("...."), new PlainFacade())[0].Translation);

    [Fact]
    public void A_duration_is_the_first_that_covers_the_kind_or_else_zero()
    {
        // Fast fits both transfer entries, so the answer 2 instead of 3 shows that the earlier
        // entry wins.
        var settings = new ContainerAnimationsSettings
        {
            transferDurations = [new(TransferType.Normal | TransferType.Fast, 2), new(TransferType.Fast, 3)],
            perkDurations = [new(Currency.MergeColor, 1)],
        };

        Assert.Equal((2, 0), (settings.GetTransferDuration(TransferType.Fast), settings.GetTransferDuration(TransferType.Undo)));
        Assert.Equal((1, 0), (settings.GePerkDuration(Currency.MergeColor), settings.GePerkDuration(Currency.Undo)));
    }

    private sealed class PlainFacade : ContainerFacade;
}
