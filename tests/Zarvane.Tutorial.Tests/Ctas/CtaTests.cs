/*
 * Tests the calls to action that point at targets on screen with holes, bands, vignettes and
 * hands. Spotlight supplies the targets and reads back what is drawn. A typical test adds targets,
 * gives calls to the model under a step number, lets time pass and compares the drawn areas and
 * views. A provider claims its target, so the order in which targets and calls are added decides
 * which call gets which position.
 */
using Zarvane.Common.Injection;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Ctas.Values;
using Zarvane.Tutorial.Ctas.Views;
using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Templates;
using static Zarvane.Tutorial.Tests.Spotlight;

namespace Zarvane.Tutorial.Tests.Ctas;

public sealed class CtaTests
{
    /// <summary>
    /// Searched anew at each use, so a test that wants to know whether a view survived must keep
    /// the earlier instance.
    /// </summary>
    private static List<ACtaPrefabView> Views => [.. Stage.Find("Views")!.FindAllInChildren<ACtaPrefabView>()];

    [Fact]
    public void Providers_claim_different_targets_of_their_kind_unless_told_to_take_any()
    {
        using var game = new Spotlight();
        var (_, first, second) = (game.AddTarget(kind: 1), game.AddTarget(), game.AddTarget());
        var (one, other, thief) = (Provider(0), Provider(0), Provider(0, maxTarget: 5));
        // This provider may take targets that others have claimed, up to five.
        thief.ignoreAlreadyTargetedTarget = false;

        // The target of kind 1 is passed over although it was added first. Asking the same
        // provider twice gives the same target, while the other provider gets the next free one.
        Assert.Equal((first, second, first), (one.GetTarget(), other.GetTarget(), one.GetTarget()));
        Assert.Null(Provider(0).GetTarget());

        // An inactive target is not offered, but its claim stays with the provider that had it.
        // The active one passes to the taker.
        first.Object.SetActive(false);
        Assert.Equal([second], thief.GetTargets());
        Assert.Same(one, first.Provider);
        Assert.Same(thief, second.Provider);
    }

    [Fact]
    public void Equal_calls_are_both_shown_and_a_kept_one_is_left_alone_when_the_other_goes()
    {
        using var game = new Spotlight();
        var (_, right) = (game.AddTarget(x: 300f), game.AddTarget(x: 700f));
        var (kept, dropped) = (Cta(0, CtaLooks.Hole(), CtaLooks.TappingHand()), Cta(0, CtaLooks.Hole(), CtaLooks.TappingHand()));
        // The two calls are equal by value, so removing one by equality could take the wrong one
        // away. Their positions, 300 and 700, tell them apart.
        Assert.Equal(kept, dropped);
        game.Model.AddCtas(0, kept, dropped);
        game.RunFor(1f);
        Assert.Equal([700f, 300f], game.Drawn.Select(hole => hole.Center.X));
        var hand = Views[0];

        // Only the kept call is passed on. Its view must be the same instance in the same place,
        // and the dropped call's target must be free to claim again.
        game.Model.SetCtas(1, kept);
        game.RunFor(0.4f);

        Assert.Equal([Area(300f, 900f, 400f, 60f)], game.Drawn);
        Assert.Equal([hand], Views);
        Near.Equal(new Vector3(300f, 900f, 0f), hand.Transform.Position);
        Assert.Null(right.Provider);
    }

    [Fact]
    public void Only_a_call_from_another_step_that_asks_for_it_is_cleared_by_the_next_step()
    {
        using var game = new Spotlight();
        // A target is added just before each call and goes to it, so x tells which calls are left.
        // The one at 100 belongs to another step and asks to be cleared; the others fail one of
        // those two conditions.
        foreach (var (step, clears, x) in new[] { (7, true, 100f), (7, false, 200f), (0, true, 300f) })
        {
            game.AddTarget(x: x);
            game.Model.AddCtas(
                step, new CtaData { targetProvider = Provider(0), extraDatas = [CtaLooks.Hole()], ClearOnNextStep = clears });
        }

        Injector.Get<TutorialModel>().DispatchUpdate();
        game.RunFor(1f);

        Assert.Equal([300f, 200f], game.Drawn.Select(hole => hole.Center.X));
    }

    [Fact]
    public void An_effect_is_removed_through_the_displayer_of_its_own_kind()
    {
        using var game = new Spotlight();
        game.AddTarget(0, y: 300f);
        game.AddTarget(1);
        var band = Cta(1, CtaLooks.Band());
        game.Model.AddCtas(0, Cta(0, CtaLooks.Hole()), band);
        game.RunFor(1f);

        // The hole at y = 300 goes and the band at 900 stays. Removing through the wrong displayer
        // would leave the hole or take band pieces away.
        game.Model.SetCtas(0, band);
        game.RunFor(1f);

        Assert.Equal([900f, 900f, 900f], game.Drawn.Select(piece => piece.Center.Y));
    }

    [Fact]
    public void Removing_a_call_whose_target_is_long_gone_harms_nothing_shown_since()
    {
        using var game = new Spotlight();
        var doomed = game.AddTarget(0);
        game.Model.AddCtas(0, Cta(0, CtaLooks.Hole(), CtaLooks.TappingHand()));
        game.RunFor(1f);
        doomed.Object.Destroy();
        game.RunFor(1f);
        // The effects are gone once the target is destroyed, though the model still holds the
        // call. The removal further down therefore meets a call with nothing left to take away.
        Assert.Empty(Views);

        game.AddTarget(1);
        var later = Cta(1, CtaLooks.Hole());
        game.Model.AddCtas(1, later);
        game.Model.SetCtas(1, later);
        game.RunFor(1f);

        Assert.Single(game.Drawn);
    }

    [Fact]
    public void A_vignette_takes_its_look_from_a_shared_setting_when_it_is_shown()
    {
        using var game = new Spotlight();
        game.AddTarget();
        var setting = new VignetteSetting { Value = new VignetteData() };
        var cta = Cta(0, new CtaVignetteData { provider = new SOVignetteProvider { setting = setting } });
        // The value is replaced after the call is built but before it is shown, so a look copied
        // at construction would fail the test.
        setting.Value = new VignetteData { alpha = 0.4f, smoothness = 0.3f, SizeMultiplier = new(2f) };

        game.Model.AddCtas(0, cta);
        game.RunFor(1f);

        var overlay = game.Vignettes.background;
        Assert.Equal([Area(500f, 900f, 400f, 60f)], DrawnBy(overlay));
        Assert.Equal((0.4f, 0.3f), (overlay.Alpha, overlay.Material!.GetFloat("_Smoothness")));
    }

    [Fact]
    public void Holes_bands_and_views_can_come_from_shared_settings()
    {
        using var game = new Spotlight();
        game.AddTarget(kind: 0);
        game.AddTarget(kind: 1, y: 400f);
        var hole = new SOMaskProvider { setting = new() { Value = (SingleMaskData)CtaLooks.Hole().Value } };
        var band = new SOBandMaskProvider { setting = new() { Value = (BandMaskData)CtaLooks.Band().Value } };
        var hand = new SOPrefabProvider { setting = new() { Value = CtaLooks.TappingHand(new(0.25f, -0.5f)).Value } };

        game.Model.AddCtas(
            0,
            Cta(0, new CtaInvertedMaskData { data = new CtaSingleMaskData { provider = hole } }),
            Cta(
                1,
                new CtaInvertedMaskData { data = new BandCtaMaskData { provider = band } },
                new CtaPrefabData { provider = hand }));
        game.RunFor(1f);

        // One hole and the pieces of one band are expected together.
        Assert.Equal(1 + BandMaskController.PieceCount, game.Drawn.Length);
        // The target is 400 by 60 around (500, 400), and the hand's offset is a share of that
        // size: 500 + 0.25 * 400 = 600 and 400 - 0.5 * 60 = 370.
        Assert.Equal(new Vector2(600f, 370f), Vector2.Round(Stage.Find("TappingHand")!.Transform.Position.XY));
    }

    [Theory]
    [InlineData(CoverMode.Stop, 1)]
    [InlineData(CoverMode.Restart, 5)]
    [InlineData(CoverMode.Yoyo, 3)]
    public void A_sweep_stays_between_the_ends_of_its_target(CoverMode mode, int timesForward)
    {
        using var game = new Spotlight();
        game.AddTarget();
        var sweep = new CtaCoverRectTransformPrefab { mode = mode, ease = Engine.Tweens.Ease.Linear };
        game.Model.AddCtas(0, Cta(0, CtaLooks.View(Hands.Swiping, sweep)));

        var path = new List<float>();
        // The run is long enough for five passes. Restart makes them all forward, Yoyo goes
        // forward on the first, third and fifth, and Stop makes one.
        for (var frame = 0; frame < 295; frame++)
        {
            game.Step();
            path.Add(Views[0].Transform.Position.X);
        }

        Assert.All(path, x => Assert.InRange(x, 299.9f, 700.1f));
        // A crossing counts when x rises past 510, so the jump back of Restart and the return of
        // Yoyo are not counted.
        Assert.Equal(timesForward, path.Zip(path.Skip(1)).Count(step => step.First < 510f && step.Second >= 510f));
    }

    [Theory]
    [InlineData(800f, 1f)]
    [InlineData(900f, -1f)]
    public void A_hand_is_mirrored_near_the_right_edge(float x, float scale)
    {
        using var game = new Spotlight();
        game.AddTarget(x: x);
        game.Model.AddCtas(0, Cta(0, CtaLooks.TappingHand()));
        // A single frame has to be enough, so that the hand does not show unmirrored first. The
        // limit lies between 800 and 900.
        game.Step();

        Assert.Equal(scale, Views[0].Cta.LocalScale.X);
    }
}
