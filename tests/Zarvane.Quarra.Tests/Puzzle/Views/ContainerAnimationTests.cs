/*
 * Checks how containers move and look while animations run, for all skins or for those a case
 * concerns. Each test shows a board from a sketch, taps or pours, stops at a chosen moment and
 * inspects the views there. Many then call BoardAssert to make sure that the interrupted motion
 * still comes to rest on the data. In a sketch each group is one container, written from the
 * bottom unit to the top, with a dot for a free slot.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Puzzle.Views.Modifiers;
using Zarvane.Quarra.Puzzle.Views.Selecting;
using Zarvane.Quarra.Puzzle.Views.Solids;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class ContainerAnimationTests
{
    public static TheoryData<Skin> Skins => [.. Enum.GetValues<Skin>()];

    [Theory]
    [MemberData(nameof(Skins))]
    public void A_selection_is_fully_lifted_within_150_ms_and_set_down_by_a_second_tap(Skin skin)
    {
        using var game = Start(skin, "0011 1100 ....");
        var facade = game.Board.LevelView!.Views[0].facade;
        var rest = TopHeight();

        game.TapContainer(0);
        game.RunFor(0.15f);
        Assert.True(TopHeight() >= rest + 0.7f);

        game.TapContainer(0);
        game.RunFor(0.15f);
        Assert.Equal(rest, TopHeight(), 0.001f);

        // Measures the top unit of a full container of four, in world space. Going through both
        // the unit centre and the facade's transform catches a lift whether the facade moves or
        // just its top unit.
        float TopHeight() => facade.Transform.TransformPoint(facade.GetLocalUnitCenter(3)).Y;
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void An_undo_in_the_middle_of_the_finish_takes_the_stopper_away_and_finishing_again_brings_it_back(Skin skin)
    {
        using var game = Start(skin, "000. 110. 11.. 22..#0");
        // The pour brings the fourth 0 into the first container, which finishes it and opens the
        // lock on the last one. After 0.3 seconds the stopper must already be active.
        game.Pour(1, 0).RunFor(0.3f);
        Assert.True(game.Board.LevelView!.Views[0].Object.FindNamed("Stopper")!.IsActive);

        game.UsePerk(Currency.Undo);
        // Settling compares stoppers and lock covers with the data, so it also proves that the
        // undo shut the lock again.
        BoardAssert.SettlesOnItsData(game);

        game.Pour(1, 0);
        BoardAssert.SettlesOnItsData(game);
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void A_container_that_is_selected_before_its_move_has_ended_stays_lifted(Skin skin)
    {
        using var game = Start(skin, "0011 1100 .... ....");
        var source = game.Board.LevelView!.Views[0];
        game.TapContainer(0);
        game.TapContainer(2);
        // Stops on the first frame in which the source no longer counts as pouring, so the next
        // tap selects it before its way back need be over.
        game.RunUntil(() => !source.IsTransferring);

        game.TapContainer(0);

        Assert.Same(source.Data, game.Board.SelectedContainer);
        BoardAssert.SettlesOnItsData(game);
    }

    [Theory]
    [InlineData(Skin.Tube)]
    [InlineData(Skin.Flask)]
    [InlineData(Skin.Flat)]
    public void A_pour_between_containers_that_are_still_appearing_shows_only_the_levels_of_its_move(Skin skin)
    {
        using var game = Player.At(level: 14).Wear(skin).StartLevel().ShowBoard("0011 .... 1100 1...", waitForEntrance: false);

        // Grown to their size, while their levels are still rising.
        game.RunFor(0.5f);
        var (source, target) = (Liquid(0), Liquid(3));
        game.TapContainer(0);
        game.TapContainer(3);
        // Read after the taps, when the data already holds the result. The source goes from 1 to
        // 0.5; the target's data says 0.75, and taking off the two arriving units of four gives
        // its start, 0.25.
        var (fromEnd, toStart) = (source.DataFill, target.DataFill - 0.5f);
        Assert.True(game.Board.IsAnimating);

        // The lower bound follows the last level seen, so the target may only rise. Starting it at
        // 0.25 rules out a jump back to the level of the unfinished entrance.
        var lastTarget = toStart;
        while (game.Board.IsAnimating)
        {
            game.Step();
            Assert.InRange(source.CurrentFillNormalized, fromEnd - 0.001f, 1.001f);
            Assert.InRange(target.CurrentFillNormalized, lastTarget - 0.001f, target.DataFill + 0.001f);
            lastTarget = target.CurrentFillNormalized;
        }

        BoardAssert.SettlesOnItsData(game);

        ALiquidContainerFacade Liquid(int index) => (ALiquidContainerFacade)game.Board.LevelView!.Views[index].facade;
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void An_opened_lock_cover_drops_by_the_height_of_its_container(Skin skin)
    {
        using var game = Start(skin, "000. 0... 11..#0 ....");
        var locked = game.Board.LevelView!.Views[2];
        var cover = locked.Object.FindInChildren<MeshLockedByColorView>()!;
        var top = cover.Transform.LocalPosition.Y;

        // The fourth 0 finishes the first container, which opens the lock on the third.
        game.Pour(1, 0).RunFor(0.6f);

        Assert.True(cover.IsAlive);
        // The locked container has four slots, so the cover falls by four section heights. It must
        // still be alive here, since it is destroyed only later.
        Assert.Equal(top - (locked.facade.SectionHeight * 4), cover.Transform.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void Bubbles_under_a_lock_cover_are_drawn_again_nowhere_until_the_cover_begins_to_drop()
    {
        using var game = Player.At(level: 14).StartLevel().ShowBoard("000. 0... 11..#0 ....");
        var liquid = game.Board.LevelView!.Views[2].Object.FindInChildren<BubbleBounds>()!.render;
        game.RunFor(0.1f);
        // Kept as a flag before the pour, because the same bounds are read again afterwards. Null
        // bounds do not equal zero and would fail this half of the check.
        var isUnseenWhileLocked = liquid.TimeBounds?.Size == Vector3.Zero;

        game.Pour(1, 0).RunFor(0.6f);

        Assert.Equal((true, false), (isUnseenWhileLocked, liquid.TimeBounds?.Size == Vector3.Zero));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1.25f)]
    public void A_hovering_ring_swings_with_the_ease_of_its_rise(float swings)
    {
        using var game = Start(Skin.Rings, "0011 1100 ....");
        var peg = (SolidMeshContainerFacade)game.Board.LevelView!.Views[0].facade;
        var settings = ((HoverSelectAnimation)peg.Object.Find<SelectAnimator>()!.selectAnimation).settings;
        // The hover starts from the position just above the last slot, raised by the offset, and
        // swings upwards from there.
        var low = peg.GetLocalPositionFromIndex(peg.NSection).Y + settings.Offset;

        game.TapContainer(0);
        // Runs through the rise first and then the given number of swings. The frequency setting
        // acts as the seconds that one swing takes.
        game.RunFor(Injector.Get<GameSettingsModel>().Settings.AnimationsSettings.SelectDuration + (swings * settings.HoverTranslationFrequency));

        // One frame either way moves the ratio by less than this.
        var ratio = (peg.Objects[^1].Transform.LocalPosition.Y - low) / settings.HoverTranslationAmplitude;
        var within = swings % 1;
        // Even swings go up and odd ones come down. At 1.25 swings a quarter of the way down is
        // done, so the ease is read at 1 - 0.25 = 0.75.
        var phase = (int)swings % 2 == 0 ? within : 1 - within;
        Assert.Equal(settings.MoveEase.Evaluate(phase), ratio, 0.08f);
    }

    [Theory]
    [InlineData("012. 2012 3... 3... .... 1?4?23 4013 1240 0124 2...", 9, 0)] // From the front row to the back.
    [InlineData("4121 2012 3... 3... 3... 1?4?23 4013 1240 0124 ....", 0, 9)] // From the back row to the front.
    [InlineData("012. 2012 3... 3... 2... 1?4?23 4013 1240 0124 4201", 4, 0)]
    [InlineData("0121 2012 00112233.. 11..", 0, 3)] // Past a taller peg.
    public void A_flying_ring_is_seen_above_every_column_on_its_way(string sketch, int from, int to)
    {
        using var game = Start(Skin.Rings, sketch);
        var columns = game.Board.LevelView!.Views.Select(view => view.facade).ToList();
        var (source, target) = (columns[from], columns[to]);
        // The top ring is fetched before the taps, while it still belongs to the source, and
        // followed through its whole flight.
        var ring = ((SolidMeshContainerFacade)source).Objects[^1];
        var camera = Camera.Main!;
        game.TapContainer(from);
        game.TapContainer(to);

        while (game.Board.IsAnimating)
        {
            game.Step();
            var position = ring.Transform.Position;
            // Above its own source or target the ring has to pass the column's top, so those
            // frames are not judged.
            if (IsOver(source) || IsOver(target))
                continue;

            var seen = camera.WorldToScreenPoint(position).Y;
            // Heights are compared on the screen, as the camera sees them, because rows at
            // different depths can overlap there. The position one past the last slot marks the
            // top of a column.
            Assert.All(
                columns.Where(IsOver),
                column => Assert.True(seen > camera.WorldToScreenPoint(column.GetPositionFromIndex(column.NSection)).Y));

            // Looks only at the sideways distance, so a column in any row counts when the ring
            // crosses it.
            bool IsOver(ContainerFacade column) => Math.Abs(position.X - column.Transform.Position.X) < column.SectionWidth / 2;
        }

        BoardAssert.SettlesOnItsData(game);
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void A_first_try_token_poured_away_floats_up_and_fades_where_it_was_seen(Skin skin)
    {
        using var game = Start(skin, "0011! 1... 0101 ....");
        var token = game.Board.LevelView!.Views[0].Object.FindInChildren<FirstTryFeedback>()!;
        var seen = token.Transform.Position;

        game.TapContainer(0);
        game.TapContainer(1);
        game.RunFor(0.2f);

        // Caught halfway through the fade: neither opaque nor gone.
        Assert.InRange(token.Alpha, 0.01f, 0.99f);
        // Sideways position and scale must stay as they were, although the unit that carried the
        // token is being poured away. Only the height may grow.
        Assert.Equal((Vector3.One, seen.X, seen.Z), (token.Transform.LocalScale, token.Transform.Position.X, token.Transform.Position.Z));
        Near.Equal(Vector3.Up, token.Transform.Up);
        Assert.True(token.Transform.Position.Y > seen.Y);

        BoardAssert.SettlesOnItsData(game);
        Assert.False(token.IsAlive);
    }

    [Fact]
    public void A_peg_that_is_finished_again_while_its_undo_still_flies_gets_its_stopper_back()
    {
        using var game = Start(Skin.Rings, "000. 110. 110. ....");
        game.Pour(1, 0).RunFor(1);

        // No time passes between the undo and the next pour, so the data is finished for the
        // second time while the first ring is still flying back.
        game.UsePerk(Currency.Undo);
        game.Pour(2, 0);

        BoardAssert.SettlesOnItsData(game);
    }

    [Fact]
    public void A_hidden_ring_that_is_poured_away_before_its_reveal_lands_in_its_own_colour()
    {
        using var game = Start(Skin.Rings, "1?1?0. 00.. .... 11..");
        game.TapContainer(0);
        game.TapContainer(1);
        // The first move uncovers the hidden 1s, and this one takes them at once, before their
        // reveal has been shown. The empty source below proves that both have left.
        game.Pour(0, 2);

        Assert.Empty(game.Board.LevelData.containers[0].content);
        BoardAssert.SettlesOnItsData(game);
    }

    [Fact]
    public void A_growing_peg_gains_one_step_and_keeps_its_rings_on_the_base()
    {
        using var game = Start(Skin.Rings, "0011 1?1?0!0 0!..");
        var peg = (SolidMeshContainerFacade)game.Board.LevelView!.Views[2].facade;
        // World positions are noted before the peg grows, because its local origin lies in its
        // middle and moves when a slot is added.
        var (ringBefore, baseBefore) = (peg.Objects[0].Transform.Position, peg.objectBase.Transform.Position);

        game.UsePerk(Currency.AddContainer);
        BoardAssert.SettlesOnItsData(game);

        var steps = peg.Object.Tree().Where(part => part.Name == "Step").Select(step => step.Transform.LocalPosition.Y);
        // Four steps, one unit apart and centred on zero. Centred the same way, the former three
        // would stand at -1, 0 and 1, so the middle rises by half a step while the rings must stay
        // where they are.
        Assert.Equal([-1.5f, -0.5f, 0.5f, 1.5f], steps);
        Near.Equal(ringBefore, peg.Objects[0].Transform.Position);
        Near.Equal(baseBefore, peg.objectBase.Transform.Position);
    }

    [Theory]
    [InlineData(0, 1, 0.9f)]
    [InlineData(0, 3, 0.7f)]
    [InlineData(2, 3, 0.9f)]
    [InlineData(0, 10, 0.4f)]
    [InlineData(0, 15, 0.4f)]
    [InlineData(14, 15, 0.96f)]
    public void Rings_arrive_one_after_another_and_a_long_move_shortens_the_stagger(int order, int nObject, float expected) =>
        Assert.Equal(expected, SolidCurveTransferAnimation.GetFlightRatio(order, nObject, delayBetweenElements: 0.1f), 0.0001f);

    private static Player Start(Skin skin, string sketch) => Player.At(level: 14).Wear(skin).StartLevel().ShowBoard(sketch);
}
