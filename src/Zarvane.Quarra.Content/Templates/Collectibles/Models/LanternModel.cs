/*
 * Builds the lantern from eight pieces for CollectibleModel.Assemble, stacked by fixed heights
 * that have to agree between pieces: foot, glass font, cage, roof and handle. Parts that move are
 * kept apart from those that stand still, so the flame pulses without its burner. The moths swing
 * to and fro about the lantern's middle and do not go all the way round.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Motion;
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Meshes;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.UiKit;
using static Zarvane.Quarra.Content.Templates.Collectibles.CollectibleLook;
using static Zarvane.Quarra.Content.Templates.Collectibles.Forms;

namespace Zarvane.Quarra.Content.Templates.Collectibles.Models;

/// <summary>An oil lantern: a glass font, a flame in a cage, and moths that circle it.</summary>
internal static class LanternModel
{
    private static readonly Color Enamel = Color.Hex(0x23B5A8);

    public static CollectibleView3D Build() => CollectibleModel.Assemble(
        "Lantern", Foot(), Font(), Cage(), Roof(), Light(), Handle(), Jewels(), Moths());

    private static Piece Foot() => new("Foot", new(-165, 30), Part.Solid(new(0, 25, 0), () =>
        [Lathe(Enamel, 14, (152, -22), (146, 6), (92, 24), (80, 40)), Ring(Brass, 150, 12).Moved(0, -14)]));

    /// <summary>
    /// The glass is 135 * 0.62 = 84 high above its middle and almost 135 wide at level -4, so a
    /// liquid of radius 134 just fits inside.
    /// </summary>
    private static Piece Font() => new("Font", new(-145, 130),
        Part.Vessel(new(0, 125, 0), Amber, level: -4, radius: 134, () => [Ball(Amber, 135).Stretched(1, 0.62f, 1)]));

    /// <summary>
    /// The bars lean outwards from 106 to 136 and end at 325 + 110 = 435, just under the roof's
    /// edge at 438.
    /// </summary>
    private static Piece Cage() => new("Cage", new(-150, 300), Part.Solid(new(0, 325, 0), () =>
    [
        Lathe(Enamel, 8, (60, -128), (108, -112), (108, -98), (0, -98)),
        Ring(Brass, 108, 11).Moved(0, -100),
        Rod(Brass, 9, new(106, -100, 0), new(136, 110, 0)).Around(6),
    ]));

    private static Piece Roof() => new("Roof", new(-165, 460), Part.Solid(new(0, 480, 0), () =>
    [
        Lathe(Enamel, 45, (168, -42), (85, -5), (46, 48), (0, 52)),
        Ring(Brass, 165, 13).Moved(0, -42),
        Drum(Copper, 42, 26).Moved(0, 42),
    ]));

    /// <summary>
    /// The flame starts at 255, inside the burner, whose top is at 228 + 32 = 260. The last part is
    /// a glowing wall 4 inside the bars; turned inside out, it shows behind the flame and does not
    /// cover it. Its outline has only two points, so there is no corner for a bevel.
    /// </summary>
    private static Piece Light() => new("Light", new(-75, 310),
        Part.Glowing(new(0, 255, -20), () => [Flame(150)])
            .Alive(new BreathingImageBounce { minScale = 0.9f, maxScale = 1.04f, speed = 0.4f }),
        Part.Solid(new(0, 228, -20), () => [Lathe(Copper, 6, (44, 0), (24, 16), (30, 32), (0, 32))]),
        Part.Glowing(new(0, 325, 0), () => [Lathe(Color.Hex(0xB8486A), 0, (102, -98), (132, 112)).InsideOut()]));

    private static Piece Handle() => new("Handle", new(-70, 605), Part.Solid(new(0, 552, 0), () =>
        [Hoop(Brass, 50, 12).Moved(0, 52), Ball(Brass, 21)])
        .Alive(new IdleTurn { period = 6, swing = 35 }));

    /// <summary>
    /// Six copies from the same first angle as the cage's bars put a jewel outside each bar; change
    /// the two counts together.
    /// </summary>
    private static Piece Jewels() => new("Jewels", new(-195, 360), Part.Solid(new(0, 420, 0), () =>
        [Group(Rod(Brass, 4, new(0, 10, 0), new(0, -22, 0)), Gem(Ruby, 20).Moved(0, -48)).Moved(172, 0).Around(6)]));

    /// <summary>
    /// One part holds both moths, so they turn as a rigid pair about the axis: as one rises, the
    /// other sinks.
    /// </summary>
    private static Piece Moths() => new("Moths", new(-215, 370), Part.Solid(new(0, 300, 0), () =>
        [Moth(Rose).Rotated(z: -25).Moved(-228, -10, -30), Moth(Azure).Rotated(z: 25).Moved(228, -50, -30)])
        .Alive(
            new IdleTurn { axis = Vector3.Forward, period = 3, swing = 6 },
            new ParticleSystem(ParticleEffects.Sparkles with { Rate = 3, Size = (22, 46) })));

    /// <summary>
    /// Around makes the second pair of wings by a half turn, which also flips z. The wings
    /// therefore lie at z = 0, to stay in one plane, and the body is set 8 in front.
    /// </summary>
    private static MeshDefinition Moth(Color wings) => Group(
        Rod(Cream, 8, new(0, -20, -8), new(0, 20, -8), 10),
        Group(Ball(wings, 24).Stretched(1.1f, 1, 0.2f).Moved(28, 14), Ball(Starlight, 16).Stretched(1, 1, 0.2f).Moved(20, -17))
            .Around(2));
}
