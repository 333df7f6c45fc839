/*
 * Builds the still from eight pieces for CollectibleModel.Assemble, in two columns: furnace,
 * boiler and dome stand on BoilerX, coil and flask on CoilX. The neck bridges the two with numbers
 * of its own. Only the valve is given a motion, and its ruby and shaft lie on the axis that it
 * turns about.
 */
using Zarvane.Common.Motion;
using Zarvane.Quarra.Meta.Collectibles;
using static Zarvane.Quarra.Content.Templates.Collectibles.CollectibleLook;
using static Zarvane.Quarra.Content.Templates.Collectibles.Forms;

namespace Zarvane.Quarra.Content.Templates.Collectibles.Models;

/// <summary>A copper boiler on its furnace, whose vapour passes through a coil and drips into a flask.</summary>
internal static class PotionStillModel
{
    private const float BoilerX = -85;
    /// <summary>
    /// The neck's pivot, 40, is midway between the two columns, and its radius, 125, is half their
    /// distance of 250. Move a column and both numbers must change.
    /// </summary>
    private const float CoilX = 165;

    public static CollectibleView3D Build() => CollectibleModel.Assemble(
        "Potion Still", Furnace(), Boiler(), Porthole(), Valve(), Dome(), Neck(), Coil(), Flask());

    private static Piece Furnace() => new("Furnace", new(-190, 45), Part.Solid(new(BoilerX, 50, 0), () =>
    [
        Lathe(Iron, 6, (138, -45), (120, 50), (0, 50)),
        Ring(Brass, 135, 14).Moved(0, -37),
        Ring(Brass, 120, 14).Moved(0, 50),
        Group(Hoop(Brass, 33, 8), Ball(Amber, 29).Stretched(1, 1, 0.5f)).Rotated(x: 10).Moved(0, 5, -137),
    ]));

    /// <summary>
    /// Each rivet lies 152 from the middle, the root of 101² + 114², and so on the ball's skin. The
    /// tilt of 9 degrees comes after Dial and aims the whole circle at the porthole, which sits 21
    /// up and 133 forward.
    /// </summary>
    private static Piece Boiler() => new("Boiler", new(-215, 280), Part.Solid(new(BoilerX, 222, 0), () =>
    [
        Ball(Copper, 152),
        Ring(Brass, 74, 15).Moved(0, 134),
        Ball(Brass, 8).Moved(0, 101, -114).Dial(8, 22.5f).Rotated(x: 9),
    ]));

    private static Piece Porthole() => new("Porthole", new(-175, 255),
        Part.Vessel(new(BoilerX, 242, -128), Teal, level: 12, radius: 42, () => [Ball(Teal, 72).Stretched(1, 1, 0.55f)]),
        Part.Solid(new(BoilerX, 243, -133), () => [Hoop(Brass, 72, 12).Rotated(x: 9)]));

    private static Piece Valve() => new("Valve", new(-220, 195), Part.Solid(new(-235, 150, -95), () =>
        [Gear(Brass, 60, 9), Ball(Ruby, 20).Moved(0, 0, -12), Rod(Iron, 12, new(0, 0, 20), new(0, 0, 50))])
        .Alive(new IdleTurn { axis = Vector3.Forward, period = 7 }));

    private static Piece Dome() => new("Dome", new(-185, 440), Part.Solid(new(BoilerX, 435, 0), () =>
    [
        Lathe(Copper, Smooth, (50, -78), (92, -42), (88, 30), (34, 72), (22, 98)),
        Ring(Brass, 24, 9).Moved(0, 96),
    ]));

    /// <summary>
    /// The angles fall from 180 to 0, so the pipe runs over the top from boiler to coil. It starts
    /// at 560 - 38 = 522, within the dome, whose top is at 533.
    /// </summary>
    private static Piece Neck() => new("Neck", new(-100, 590), Part.Solid(new(40, 560, 0), () =>
    [
        Arc(Brass, 125, 18, 180, 0).Stretched(1, 0.95f, 1).Moved(0, -38),
        Rod(Brass, 17, new(125, -38, 0), new(125, -85, 0)),
        Ring(Copper, 20, 10).Moved(125, -85),
    ]));

    /// <summary>
    /// 1440 degrees make four turns over a rise of 164, or 41 a turn; the pipe is 38 thick, which
    /// leaves a gap of 3. The path climbs gently and never runs straight up, as Pipe requires of
    /// its normal.
    /// </summary>
    private static Piece Coil() => new("Coil", new(215, 275), Part.Solid(new(CoilX, 345, 0), () =>
    [
        Pipe(Copper, 19, 60, Vector3.Up, t => Rotations.Euler(0, 1440 * t, 0) * new Vector3(0, 164 * t - 78, 50)),
        Rod(Brass, 16, new(0, -108, 0), new(0, 120, 0)),
    ]));

    /// <summary>
    /// At level 0 the sloping wall is 54.5 from the axis, so a liquid of radius 53 stays within the
    /// glass.
    /// </summary>
    private static Piece Flask() => new("Flask", new(215, 110),
        Part.Vessel(new(CoilX, 85, -25), Rose, level: 0, radius: 53, () =>
            [Lathe(Rose, 24, (0, -85), (94, -85), (29, 55), (29, 112))]),
        Part.Solid(new(CoilX, 197, -25), () => [Ring(Brass, 31, 11), Drum(Soot, 28, 4, 1)]));
}
