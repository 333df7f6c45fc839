/*
 * Builds the cauldron from eight pieces, which CollectibleModel.Assemble joins into one view. Each
 * piece gives its parts a pivot in the model's coordinates and a function that lays out meshes
 * from Forms about that pivot, with negative z towards the viewer. Heights near the top hang on
 * Brim. Brew and Duck must be handed the same surface part, so Build makes it before either of
 * them.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Motion;
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.UiKit;
using static Zarvane.Quarra.Content.Templates.Collectibles.CollectibleLook;
using static Zarvane.Quarra.Content.Templates.Collectibles.Forms;

namespace Zarvane.Quarra.Content.Templates.Collectibles.Models;

/// <summary>An iron pot of green brew over a log fire, with a duck afloat in it.</summary>
internal static class CauldronModel
{
    /// <summary>
    /// Equals the top of the pot's outline, 290 + 140, which does not follow this constant: change
    /// both together, or rim, brew, ladle and duck part from the pot.
    /// </summary>
    private const float Brim = 430;

    public static CollectibleView3D Build()
    {
        var brew = Part.Surface(new(0, Brim + 6, 0), Lime, 168);
        return CollectibleModel.Assemble("Cauldron", Pot(), Legs(), Rim(), Brew(brew), Fire(), Ladle(), Crest(), Duck(brew));
    }

    /// <summary>
    /// Smooth exceeds the length of an edge, so each inner corner is cut at the midpoints of its
    /// edges: (222, -60) becomes a curve from (176, -110) to (222, 0).
    /// </summary>
    private static Piece Pot() => new("Pot", new(-215, 270), Part.Solid(new(0, 290, 0), () =>
        [Lathe(Color.Hex(0x6A54BC), Smooth, (0, -160), (130, -160), (222, -60), (222, 60), (160, 115), (168, 140))]));

    private static Piece Legs() => new("Legs", new(-195, 80), Part.Solid(new(0, 90, 0), () =>
    [
        Rod(Brass, 21, new(178, -66, 0), new(135, 85, 0), 34).Around(3, 30),
        Ball(Brass, 30).Stretched(1.15f, 0.8f, 1.15f).Moved(184, -67).Around(3, 30),
    ]));

    private static Piece Rim() => new("Rim", new(-215, 405), Part.Solid(new(0, Brim, 0), () =>
    [
        Ring(Brass, 180, 22),
        Group(Hoop(Brass, 42, 12).Moved(236, -108), Ball(Copper, 21).Moved(212, -70)).Around(2),
    ]));

    private static Piece Brew(Part brew) => new("Brew", new(-160, 440), brew, Part.Solid(new(0, Brim + 10, 0), () =>
        [
            Ball(Lime, 27).Moved(20, 0, 60), Ball(Lime, 17).Moved(105, 0, -50), Ball(Lime, 13).Moved(15, 0, -95),
            Ball(Lime, 24).Moved(-20, 125, 40), Ball(Lime, 15).Moved(28, 175, 40), Ball(Lime, 11).Moved(22, 85, 40),
            Rod(Lime, 17, new(-92, 0, -158), new(-100, -48, -178), 13),
        ])
        .Alive(Bubbles(), new Ambient()));

    private static Piece Fire() => new("Fire", new(-110, 60),
        Part.Glowing(new(0, 30, -110), () =>
            [Flame(150), Flame(105).Rotated(z: 16).Moved(-52, 0, 8), Flame(115).Rotated(z: -16).Moved(52, 0, 8)])
            .Alive(new BreathingImageBounce { minScale = 0.92f, maxScale = 1.05f, speed = 0.35f }),
        Part.Solid(new(0, 22, -110), () =>
            [Rod(Wood, 21, new(-90, 0, -55), new(70, 4, 30)), Rod(Wood, 21, new(90, 0, -55), new(-70, 4, 30))]));

    private static Piece Ladle() => new("Ladle", new(175, 560), Part.Solid(new(75, Brim, 20), () =>
        [Rod(Wood, 12, new(-10, -25, 0), new(80, 175, 0), 15), Ball(Copper, 25).Moved(84, 184)])
        .Alive(new IdleTurn { period = 4, swing = 40 }));

    /// <summary>
    /// The gems swing about the pot's axis, not the pivot: each is set 222 in front, turned by 32
    /// degrees, then the pair is moved back by 222. In the model they land at x = ±118, z = -188,
    /// on the pot's widest circle.
    /// </summary>
    private static Piece Crest() => new("Crest", new(-135, 265), Part.Solid(new(0, 305, -222), () =>
    [
        Star(Brass, 62).Moved(0, 0, -10).Rotated(x: 6),
        Group(Gem(Ruby, 19).Moved(0, 0, -222).Rotated(y: 32), Gem(Ruby, 19).Moved(0, 0, -222).Rotated(y: -32)).Moved(0, 0, 222),
    ]));

    /// <summary>
    /// The body reaches 40 * 0.85 = 34 below its pivot at 454, so at rest its lowest 16 are under
    /// the surface at 436.
    /// </summary>
    private static Piece Duck(Part brew) => new("Duck", new(-150, 480), Part.Solid(new(-78, Brim + 24, 0), () =>
        [
            Ball(Starlight, 40).Stretched(1.25f, 0.85f, 1),
            Rod(Starlight, 20, new(28, 4, 0), new(56, 28, 0), 7),
            Ball(Starlight, 29).Moved(-24, 48, -6),
            Ball(Amber, 13).Stretched(1.5f, 0.6f, 1.2f).Moved(-55, 43, -16),
            Ball(Soot, 4).Moved(-33, 58, -32),
            Ball(Brass, 20).Stretched(1.3f, 0.75f, 0.4f).Moved(8, 6, -37),
        ])
        .FloatingOn(brew));

    private static ParticleSystem Bubbles() => new(ParticleEffects.Splash with
    {
        Colors = [Lime, Color.Hex(0xD4FF9A)],
        Rate = 3,
        Shape = new Vector3(200, 0, 0),
        Speed = (60, 110),
        Gravity = 0,
        Lifetime = (1, 1.7f),
        Size = (14, 30),
    });
}
