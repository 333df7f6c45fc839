/*
 * Builds two props, the pedestal and a wrapped gift, each as a single solid part handed to
 * CollectibleModel.Prop. The meshes come from lambdas, so none is computed until the part's forms
 * are asked for. The pedestal's contours all lie at or below height 0, while the gift is stacked
 * upwards from there.
 */
using Zarvane.Common.Motion;
using Zarvane.Meshes;
using static Zarvane.Quarra.Content.Templates.Collectibles.CollectibleLook;
using static Zarvane.Quarra.Content.Templates.Collectibles.Forms;

namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>What a collectible stands on. Its top is at height 0.</summary>
internal static class Pedestal
{
    private const float Radius = 320;

    public static SceneObject Build() => CollectibleModel.Prop("Pedestal", Part.Solid(Vector3.Zero, () =>
    [
        Top(),
        Lathe(Violet, 0, (290, -105), (290, -36)),
        Ring(Brass, 294, 10).Moved(0, -46),
        Ring(Brass, 298, 10).Moved(0, -90),
        Lathe(Color.Hex(0x6238AE), 16, (318, -134), (338, -116), (324, -97), (286, -97)),
    ]));

    /// <summary>Stands in until the first world gives its collectible.</summary>
    public static SceneObject Gift() => CollectibleModel.Prop("Gift", Part.Solid(Vector3.Zero, () =>
        [
            Group(
                Block(Ruby, 270, 230, 270, 18).Moved(0, 115),
                Block(Color.Hex(0xFF6670), 304, 72, 304, 18).Moved(0, 252),
                Block(Brass, 58, 228, 282, 6).Moved(0, 114).Rotated(y: 90),
                Block(Brass, 58, 228, 282, 6).Moved(0, 114),
                Block(Brass, 62, 84, 316, 16).Moved(0, 252),
                Block(Brass, 316, 84, 62, 16).Moved(0, 252)).Rotated(y: 32),
            Hoop(Brass, 46, 17).Stretched(1.35f, 0.9f, 1.6f).Rotated(z: 28).Moved(76, 348).Around(2),
            Ball(Amber, 33).Moved(0, 312, -10),
        ])
        .Alive(new IdleTurn { period = 5, swing = 12 }));

    /// <summary>There are no shadows, so the collectible's is painted into the marble.</summary>
    private static MeshDefinition Top()
    {
        // The points at 275 and 190 add no shape, as the top is flat from the rim to the middle.
        // They give it vertices between which the painted colours can change.
        var top = Lathe(Cream, 14, (280, -40), (Radius, -40), (Radius, 0), (275, 0), (190, 0), (0, 0));
        // Height is dropped so that only the distance from the axis counts: 110 gives the shade,
        // 280 gives cream, and 195 an even mix.
        top.Colors = Array.ConvertAll(top.Vertices, vertex =>
            Color.Lerp(Color.Hex(0xD9A590), Cream, Scalar.InverseLerp(110, 280, (vertex with { Y = 0 }).Length())));
        return top;
    }
}
