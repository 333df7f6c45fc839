/*
 * Builds the orrery from eight pieces for CollectibleModel.Assemble. Sun, meridian, both rings and
 * the blue planet share the pivot Centre, so whatever turns does so about the sun; the ringed
 * planet turns lower down, about the stand. The planets move by themselves through IdleTurn, while
 * the two rings each get their own swipe component from Swiped.
 */
using Zarvane.Common.Motion;
using Zarvane.Quarra.Meta.Collectibles;
using static Zarvane.Quarra.Content.Templates.Collectibles.CollectibleLook;
using static Zarvane.Quarra.Content.Templates.Collectibles.Forms;

namespace Zarvane.Quarra.Content.Templates.Collectibles.Models;

/// <summary>Brass rings and planets round a sun of liquid gold. A swipe sets the rings turning.</summary>
internal static class OrreryModel
{
    /// <summary>
    /// The stand does not follow this point. Its top is at 70 + 88 = 158, inside the meridian's
    /// lowest ball, which is centred at 370 - 205 = 165.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 370, 0);

    public static CollectibleView3D Build() => CollectibleModel.Assemble(
        "Orrery", Stand(), Sun(), Meridian(), Zodiac(), InnerRing(), BluePlanet(), RingedPlanet(), PoleStar());

    private static Piece Stand() => new("Stand", new(-150, 40), Part.Solid(new(0, 70, 0), () =>
    [
        Drum(Iron, 150, 36, 14).Moved(0, -70),
        Ring(Brass, 126, 10).Moved(0, -33),
        Lathe(Copper, 40, (122, -36), (36, -10), (20, 40), (42, 88), (0, 88)),
        Gear(Brass, 36, 8).Moved(0, 8, -50),
        Ball(Ruby, 13).Moved(0, 8, -57),
    ]));

    /// <summary>
    /// At 24 above its middle a ball of radius 88 is 84.7 wide, the root of 88² - 24², so the
    /// liquid's 84 stays inside. Change level and radius together.
    /// </summary>
    private static Piece Sun() => new("Sun", new(-95, 375),
        Part.Vessel(Centre, Color.Hex(0xFFB020), level: 24, radius: 84, () => [Ball(Amber, 88)]));

    /// <summary>
    /// The rods stop 90 from the centre, 2 short of the sun's glass.
    /// </summary>
    private static Piece Meridian() => new("Meridian", new(-205, 450), Part.Solid(Centre, () =>
    [
        Hoop(Brass, 205, 14),
        Rod(Brass, 7, new(0, -205, 0), new(0, -90, 0)),
        Rod(Brass, 7, new(0, 205, 0), new(0, 90, 0)),
        Ball(Copper, 21).Moved(0, 205).Dial(4),
    ]));

    /// <summary>
    /// The balls are spread before the group is tilted, which keeps them on the ring. The first
    /// angle is half of their 45-degree spacing.
    /// </summary>
    private static Piece Zodiac() => new("Zodiac", new(-215, 335), Part.Solid(Centre, () =>
        [Group(Ring(Violet, 238, 13), Ball(Starlight, 17).Moved(238, 0).Around(8, 22.5f)).Rotated(x: -8, z: 16)])
        .Alive(Swiped()));

    private static Piece InnerRing() => new("InnerRing", new(-145, 450), Part.Solid(Centre, () =>
        [Ring(Copper, 160, 11).Rotated(x: -12, z: -42)])
        .Alive(Swiped()));

    /// <summary>
    /// The arm begins on the meridian's upper rod. The planet's centre is 144 from the sun's, so it
    /// clears the glass at 88 and passes inside the meridian at 205.
    /// </summary>
    private static Piece BluePlanet() => new("BluePlanet", new(170, 430), Part.Solid(Centre, () =>
        [
            Rod(Brass, 5, new(0, 112, 0), new(112, 84, 0)),
            Group(Ball(Azure, 33), Ball(Lime, 17).Moved(-8, 8, -16), Ball(Lime, 15).Moved(12, -6, 16)).Moved(120, 80),
        ])
        .Alive(new IdleTurn { period = 9 }));

    /// <summary>
    /// Both planets share one part and so stay opposite each other. The ring is flattened before it
    /// is tilted; the other way round, the squeeze would skew it.
    /// </summary>
    private static Piece RingedPlanet() => new("RingedPlanet", new(-215, 165), Part.Solid(new(0, 125, 0), () =>
        [
            Rod(Brass, 6, Vector3.Zero, new(-200, 0, 0)),
            Group(Ball(Rose, 40), Ring(Cream, 62, 7).Stretched(1, 0.6f, 1).Rotated(x: -10, z: -20)).Moved(-205, 28),
            Rod(Brass, 6, Vector3.Zero, new(190, 0, 0)),
            Ball(Teal, 27).Moved(195, 14),
        ])
        .Alive(new IdleTurn { period = -16 }));

    private static Piece PoleStar() => new("PoleStar", new(-60, 620), Part.Solid(new(0, 632, 0), () => [Star(Starlight, 50)])
        .Alive(new IdleTurn { period = 4, swing = 35 }));

    private static RotateSwipeDynamicInertia Swiped() => new() { rotationSpeed = 0.35f, inertiaMultiplier = 20 };
}
