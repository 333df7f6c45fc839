/*
 * Describes each shape as a profile of contours, a radius and a height with a colour, which
 * InkedMesh.Turn spins around the vertical axis. A mesh is built when its property is first read
 * and then kept, so users of the shared instance get the same mesh object, and changing it would
 * change it for all of them. The cloth alone depends on capacity: it is made through
 * Lathe.Stretchable from contours worked out for a given number of sections. Where a shape has
 * folds, its sides are a multiple of them: 24 for 8, and 54 for 9.
 */
using Zarvane.Engine.Rendering;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The meshes of the rings, the corks and the lock's cloth, made once a run.</summary>
internal sealed class ContainerMeshes
{
    /// <summary>
    /// The outline width of the peg base, finial and cork; the ring and the cloth use thinner ones
    /// of their own.
    /// </summary>
    private const float Ink = 0.05f;

    private static readonly Color Brass = Color.Hex(0xFFC23A);
    private static readonly Color CorkSide = Color.Hex(0xEBB674);
    private static readonly Color CorkTop = Color.Hex(0xFFE3B4);
    private static readonly Color CorkEdge = Color.Hex(0x9A5C2C);
    private static readonly Color Velvet = Color.Hex(0xC4487C);
    private static readonly Color VelvetTop = Color.Hex(0xE06C9C);

    public static ContainerMeshes Shared => EngineState.Get<ContainerMeshes>();

    /// <summary>One section high and a little over one wide. Its eight flutes show its spin, and hide where that stops.</summary>
    public Mesh Ring => field ??= InkedMesh.Turn(
        [
            new(0.3f, -0.49f, Color.White),
            new(0.46f, -0.43f, Color.White, 0.015f),
            new(0.55f, -0.24f, Color.White, 0.02f),
            new(0.575f, 0, Color.White, 0.02f),
            new(0.55f, 0.24f, Color.White, 0.02f),
            new(0.46f, 0.43f, Color.White, 0.015f),
            new(0.32f, 0.49f, Color.White),
            new(0.2f, 0.45f, Color.White),
            new(0.16f, 0.3f, Palette.Ink),
        ],
        nSide: 24,
        inkWidth: 0.035f,
        nFold: 8);

    /// <summary>
    /// The profile runs from the bottom centre, out and up, to the top centre; a radius of 0 at
    /// both ends closes the solid. Between 0.8 and 0.78 the height stays the same and only the
    /// colour changes, which keeps the edge of the brass sharp.
    /// </summary>
    public Mesh PegBase => field ??= InkedMesh.Turn(
        [
            new(0, -0.09f, Brass),
            new(0.92f, -0.09f, Brass),
            new(1, -0.05f, Brass),
            new(1, 0.04f, Brass),
            new(0.92f, 0.09f, Brass),
            new(0.8f, 0.09f, Brass),
            new(0.78f, 0.09f, CorkEdge),
            new(0, 0.09f, CorkEdge),
        ],
        nSide: 28,
        Ink);

    /// <summary>The knob that closes a finished peg, standing on its origin.</summary>
    public Mesh Finial => field ??= InkedMesh.Turn(
        [
            new(0, -0.05f, Brass),
            new(0.58f, -0.05f, Brass),
            new(0.6f, 0.1f, Brass),
            new(0.46f, 0.26f, Brass),
            new(0.25f, 0.36f, Brass),
            new(0.25f, 0.46f, Brass),
            new(0.38f, 0.58f, Brass),
            new(0.43f, 0.76f, Brass),
            new(0.37f, 0.96f, Brass),
            new(0.2f, 1.11f, Brass),
            new(0, 1.15f, Brass),
        ],
        nSide: 24,
        Ink);

    /// <summary>For a mouth of radius 1, whose lip is level with the origin.</summary>
    public Mesh Cork => field ??= InkedMesh.Turn(
        [
            new(0, -0.55f, CorkSide),
            new(0.68f, -0.55f, CorkSide),
            new(0.74f, -0.5f, CorkSide),
            new(0.84f, 0.05f, CorkSide),
            new(0.93f, 0.58f, CorkSide),
            new(0.935f, 0.61f, CorkEdge),
            new(0.92f, 0.66f, CorkEdge),
            new(0.85f, 0.68f, CorkTop),
            new(0, 0.68f, CorkTop),
        ],
        nSide: 28,
        Ink).Speckled(CorkEdge, new Vector2(0.095f, 0.065f), CorkSpeckles());

    /// <summary>For sections of size 1: it reaches from the shelf to above the lip, at every capacity.</summary>
    public Mesh Cloth =>
        field ??= Lathe.Stretchable(capacity => InkedMesh.Turn(ClothOf(capacity), nSide: 54, inkWidth: 0.04f, nFold: 9));

    /// <summary>
    /// The radius follows the cork's side, which widens from 0.84 at height 0.05 to 0.93 at 0.58, a
    /// slope of about 0.17. Measuring from height 0 instead puts each speckle about 0.0085 outside
    /// the wall: at height 0.4 it lies at 0.908 and the wall at 0.899. If that part of the cork's
    /// profile changes, this must follow. The angles, from -42 to 64 degrees, keep the speckles
    /// around the side that faces negative Z.
    /// </summary>
    private static IEnumerable<Vector3> CorkSpeckles() =>
        from speckle in new (float Degrees, float Y)[] { (-42, 0.4f), (-14, 0.24f), (12, 0.45f), (38, 0.27f), (64, 0.42f) }
        let radius = 0.84f + (speckle.Y * 0.17f)
        select Rotations.Euler(0, -speckle.Degrees, 0) * new Vector3(0, speckle.Y, -radius);

    /// <summary>
    /// Contours go from the hem up to the closed top. Their number is the same at every capacity;
    /// only the heights move.
    /// </summary>
    private static Contour[] ClothOf(int capacity)
    {
        // The sections are centred on the origin, so a capacity of 4 spans -2 to 2 and gives a hem
        // at -2.22 and a top at 3.3.
        var (hem, top) = ((-capacity / 2f) - 0.22f, (capacity / 2f) + 1.3f);
        // The cord hangs a fixed distance below the top, 2.35 for a capacity of 4. The hem band
        // and the gathered top thus keep their size, and only the velvet between them stretches.
        var cord = top - 0.95f;
        // Neighbours 0.01 apart with different colours make crisp borders instead of long blends.
        // Heights must keep rising: at capacity 1 the middle contour is 0.785 from both hem and
        // cord, clear of the band that ends at 0.35 and the cord's edge at 0.16, but at capacity 0
        // it would be only 0.285 above the hem and fall inside the band.
        return
        [
            new(0.7f, hem - 0.07f, Palette.Ink, 0.05f, 0.06f),
            new(0.68f, hem - 0.01f, Palette.Ink, 0.05f, 0.06f),
            new(0.68f, hem, Velvet, 0.05f, 0.06f),
            new(0.676f, hem + 0.22f, Velvet, 0.05f, 0.06f),
            new(0.676f, hem + 0.23f, Palette.Accent, 0.05f, 0.06f),
            new(0.672f, hem + 0.34f, Palette.Accent, 0.05f, 0.06f),
            new(0.672f, hem + 0.35f, Velvet, 0.05f, 0.06f),
            new(0.63f, (hem + cord) / 2, Velvet, 0.03f),
            new(0.575f, cord - 0.16f, Velvet, 0.008f),
            new(0.575f, cord - 0.15f, Palette.Ink),
            new(0.6f, cord - 0.09f, Palette.Ink),
            new(0.605f, cord - 0.08f, Palette.Accent),
            new(0.625f, cord, Palette.Accent),
            new(0.605f, cord + 0.08f, Palette.Accent),
            new(0.6f, cord + 0.09f, Palette.Ink),
            new(0.575f, cord + 0.13f, Palette.Ink),
            new(0.575f, cord + 0.14f, Velvet),
            new(0.615f, top - 0.3f, Velvet),
            new(0.605f, top - 0.12f, Velvet),
            new(0.55f, top - 0.01f, Velvet),
            new(0.53f, top, VelvetTop),
            new(0, top, VelvetTop),
        ];
    }
}
