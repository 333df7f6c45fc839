/*
 * Builds the hourglass from eight pieces for CollectibleModel.Assemble, each laid out about its
 * parts' own pivots. The bulbs, pillars, collar and stars take their heights from Waist, while the
 * foot, lid and moon have fixed ones, so moving the waist alone would pull the frame apart. The
 * moon is the one shape whose vertices are reworked by hand after Forms has made it.
 */
using Zarvane.Common.Motion;
using Zarvane.Meshes;
using Zarvane.Quarra.Meta.Collectibles;
using static Zarvane.Quarra.Content.Templates.Collectibles.CollectibleLook;
using static Zarvane.Quarra.Content.Templates.Collectibles.Forms;

namespace Zarvane.Quarra.Content.Templates.Collectibles.Models;

/// <summary>Two bulbs of potion in a turned frame, under a crescent moon.</summary>
internal static class HourglassModel
{
    private const float Waist = 275;

    public static CollectibleView3D Build() => CollectibleModel.Assemble(
        "Hourglass", Foot(), LowerBulb(), UpperBulb(), Pillars(), Lid(), Collar(), Moon(), Stars());

    private static Piece Foot() => new("Foot", new(-200, 40), Part.Solid(new(0, 30, 0), () =>
        [Drum(Wood, 192, 42, 14).Moved(0, -30), Ring(Brass, 172, 11).Moved(0, 14), Drum(Violet, 166, 20).Moved(0, 8)]));

    /// <summary>
    /// The neck ends at 165 + 112 = 277 and the upper bulb's begins at 385 - 112 = 273, both 15 in
    /// radius, so they overlap by 4 behind the collar.
    /// </summary>
    private static Piece LowerBulb() => new("LowerBulb", new(-130, 150),
        Part.Vessel(new(0, Waist - 110, 0), Rose, level: -22, radius: 115, () =>
            [Lathe(Rose, Smooth, (70, -108), (128, -75), (112, 35), (18, 82), (15, 112))]));

    /// <summary>
    /// The lower outline mirrored: heights change sign and the points are listed in reverse,
    /// because Lathe wants them from the bottom up.
    /// </summary>
    private static Piece UpperBulb() => new("UpperBulb", new(-130, 400),
        Part.Vessel(new(0, Waist + 110, 0), Rose, level: -8, radius: 105, () =>
            [Lathe(Rose, Smooth, (15, -112), (18, -82), (112, -35), (128, 75), (70, 108))]));

    private static Piece Pillars() => new("Pillars", new(-185, 290), Part.Solid(new(0, Waist, 0), () =>
        [Pillar().Moved(152, 0).Around(3, 30)]));

    /// <summary>
    /// The violet cap is open below. It starts at height 18, under the wooden drum's top at 20,
    /// which hides its edge.
    /// </summary>
    private static Piece Lid() => new("Lid", new(-195, 510), Part.Solid(new(0, 505, 0), () =>
    [
        Drum(Wood, 188, 36, 14).Moved(0, -16),
        Ring(Brass, 150, 10).Moved(0, 21),
        Lathe(Violet, Smooth, (148, 18), (110, 48), (0, 50)),
    ]));

    private static Piece Collar() => new("Collar", new(-65, 275), Part.Solid(new(0, Waist, 0), () =>
        [Ring(Brass, 30, 17), Group(Gear(Brass, 40, 8), Gem(Teal, 19).Moved(0, 0, -10)).Moved(0, 8, -52)]));

    private static Piece Moon() => new("Moon", new(-70, 610), Part.Solid(new(0, 610, 0), () =>
        [Crescent().Moved(0, 8), Ball(Brass, 20).Moved(0, -52), Star(Cream, 25).Moved(16, 16)])
        .Alive(new IdleTurn { period = 5, swing = 30 }));

    private static Piece Stars() => new("Stars", new(215, 260), Part.Solid(new(0, Waist, 0), () =>
        [
            Star(Starlight, 36).Moved(232, 70), Star(Starlight, 26).Moved(216, -90),
            Star(Starlight, 32).Moved(-232, -20), Star(Starlight, 22).Moved(-222, 125),
        ])
        .Alive(new IdleTurn { axis = Vector3.Forward, period = 5, swing = 5 }));

    private static MeshDefinition Pillar() => Group(
        Rod(Brass, 12, new(0, -220, 0), new(0, 220, 0)),
        Ball(Copper, 24).Stretched(1, 1.3f, 1),
        Ball(Copper, 21).Moved(0, -200),
        Ball(Copper, 21).Moved(0, 196));

    /// <summary>A round pipe, thinned towards both of its ends.</summary>
    private static MeshDefinition Crescent()
    {
        // Centred on angle 0, so that the square of a vertex's angle measures how near it is to
        // either end.
        var moon = Arc(Starlight, 42, 17, -135, 135);
        foreach (ref var vertex in moon.Vertices.AsSpan())
        {
            var angle = MathF.Atan2(vertex.Y, vertex.X) * Scalar.RadToDeg;
            // Draws the vertex towards a circle of radius 44: not at all at 0 degrees, by 0.36 at
            // 90 and by 0.81 at 135. The limit of 0.95, reached at about 146 degrees in the
            // rounded ends, keeps the tips from shrinking to nothing.
            vertex = Vector3.Lerp(vertex, Polar(44, angle), Math.Min(0.95f, angle * angle / (150 * 150)));
        }

        // Turned only now, since the thinning needs the middle at angle 0. The gap moves from 180
        // to 25 degrees, up and to the right, where Moon puts its star.
        return moon.Rotated(z: 205);
    }
}
