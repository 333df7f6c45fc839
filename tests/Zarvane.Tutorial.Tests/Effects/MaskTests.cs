/*
 * Checks the holes and bands cut into a dimming overlay: where they are drawn while they open and
 * close, and when their slots come back. Tests build their own Spotlight, add or remove effects,
 * let simulated time pass and read the result from the overlay's material through Drawn. A band is
 * made of three holes, so both kinds of effect draw on one pool of eight slots.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;
using Zarvane.Tutorial.Templates;

namespace Zarvane.Tutorial.Tests.Effects;

public sealed class MaskTests
{
    /// <summary>
    /// Spans x 300 to 700 and y 870 to 930, as Area takes a centre and a size.
    /// </summary>
    private static readonly ScreenRect Bar = Spotlight.Area(500f, 900f, 400f, 60f);

    [Fact]
    public void A_hole_closes_onto_its_target_and_opens_from_where_it_was_and_nothing_is_drawn_without_one()
    {
        using var game = new Spotlight();
        var target = new DefaultRectProvider(Bar);
        game.Holes.SetGlobalSettings(0.5f);
        game.Step();
        Assert.False(game.Holes.background.Enabled);

        game.Holes.AddEffect(target, new SingleMaskData { Mask = MaskShapes.Circle, SizeMultiplier = new(2f, 1f) });
        game.RunFor(0.35f);
        // Halfway at 0.35 s: the width shrinks from 3840 to 400 * 2 = 800, and the mean is 2320.
        Assert.Equal((3840f + 800f) / 2f, game.Drawn.Single().Size.X, 2f);
        game.RunFor(5f);
        Assert.Equal([Bar with { Size = new(800f, 60f) }], game.Drawn);
        Assert.Equal((true, 0.5f), (game.Holes.background.Enabled, game.Holes.background.Alpha));

        // The target moves only after the removal, so a closing hole that still followed it would
        // leave Bar's centre.
        game.Holes.RemoveEffect(target);
        target.Rect.Center = Vector2.Zero;
        game.RunFor(0.2f);
        Assert.Equal(Bar.Center, game.Drawn.Single().Center);
        game.RunFor(0.25f);
        Assert.Equal((false, 8), (game.Holes.background.Enabled, game.Holes.RemainingTarget));
    }

    [Fact]
    public void The_ninth_hole_waits_for_a_slot_and_the_newest_is_drawn_first()
    {
        using var game = new Spotlight();
        int Add(float x) => game.Holes.AddEffect(
            new DefaultRectProvider(Bar with { Center = new(x, 0f) }), new SingleMaskData { Mask = MaskShapes.Circle });

        // Select is lazy, so the holes are added while the assertion reads the ids. The x
        // positions run from -100 to 700: the ninth hole gets -1 and is not drawn, and the first,
        // asked for at -100, is expected at 0.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, -1], Enumerable.Range(-1, 9).Select(i => Add(i * 100f)));
        Assert.StartsWith("Max Vignette Reached 8,", Assert.Single(game.Warnings));
        game.Step();
        Assert.Equal([600f, 500f, 400f, 300f, 200f, 100f, 0f, 0f], game.Drawn.Select(hole => hole.Center.X));

        game.Holes.RemoveEffect(3);
        game.RunFor(0.5f);
        Assert.Equal(3, Add(0f));
    }

    [Fact]
    public void A_hole_whose_target_is_gone_fades_out_and_frees_its_slot()
    {
        using var game = new Spotlight();
        var target = game.AddTarget().Target;
        game.Holes.AddEffect(target, new SingleMaskData { Mask = MaskShapes.Circle });
        game.RunFor(1f);

        // Nothing calls RemoveEffect here, so the hole has to react to the loss of its target by
        // itself.
        target.Object.Destroy();
        game.RunFor(0.2f);
        Assert.InRange(game.Drawn.Single().Size.X, 500f, 3500f);
        game.RunFor(0.3f);
        Assert.Equal(8, game.Holes.RemainingTarget);
    }

    [Theory]
    [InlineData("none", "Texture is null")]
    [InlineData("opaque", "is not supported")]
    [InlineData("disposed", "needs to be readable")]
    [InlineData("larger", "like the first mask")]
    [InlineData("seventeenth", "no room")]
    public void A_refused_texture_is_logged_and_takes_no_slot(string kind, string error)
    {
        using var game = new Spotlight();
        // The first 4 by 4 texture sets the size that later ones must match; the last case fills
        // all sixteen places.
        for (var i = 0; i < (kind == "seventeenth" ? 16 : 1); i++)
            Assert.True(game.Holes.TryAddNewTexture(new Texture(4, 4)));
        var texture = new Texture(kind == "larger" ? 8 : 4, 4, kind == "opaque" ? TextureFormat.RGB24 : TextureFormat.RGBA32);
        if (kind == "disposed")
            texture.Dispose();

        var data = new SingleMaskData { Mask = kind == "none" ? null : texture };
        var id = game.Holes.AddEffect(new DefaultRectProvider(Bar), data);

        Assert.Equal((-1, 8), (id, game.Holes.RemainingTarget));
        Assert.Contains(error, Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_band_opens_to_the_ends_of_its_target_and_takes_three_slots()
    {
        using var game = new Spotlight();
        var id = AddBand(game);
        game.RunFor(0.8f);
        Assert.Equal([Bar, Spotlight.Area(700f, 900f, 60f, 60f), Spotlight.Area(300f, 900f, 60f, 60f)], game.Drawn);

        // Two bands use six of the eight slots, so a third is refused. The first is then removed
        // twice, the second time while it closes, and may free only its own three: 8 - 3 = 5.
        Assert.Equal((1, -1), (AddBand(game), AddBand(game)));
        game.Bands.RemoveEffect(id);
        game.RunFor(0.2f);
        game.Bands.RemoveEffect(id);
        game.RunFor(0.27f);
        Assert.Equal(5, game.Holes.RemainingTarget);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    public void A_band_removed_while_it_opens_closes_where_it_is(float seconds)
    {
        using var game = new Spotlight();
        var id = AddBand(game);
        game.RunFor(seconds);
        var (leftmost, rightmost) = (game.Drawn[2].Center.X, game.Drawn[1].Center.X);

        game.Bands.RemoveEffect(id);

        // The check sits in the condition, so it is repeated as long as RunUntil keeps asking,
        // until no piece is drawn.
        game.RunUntil(() =>
        {
            Assert.All(game.Drawn, piece => Assert.InRange(piece.Center.X, leftmost, rightmost));
            return game.Drawn is [];
        }, limit: 0.5f);
    }

    private static int AddBand(Spotlight game) => game.Bands.AddEffect(
        new DefaultRectProvider(Bar),
        new BandMaskData { ExtremityTexture = MaskShapes.Circle, LengthTexture = MaskShapes.Square, BandEase = Ease.Linear });
}
