using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>
/// The outline of a glass: a capsule for the body and a cylinder for the neck, about the y axis and the middle of the slots.
/// The shaders draw its edges from the same numbers (shaders/include/vessel.glsl).
/// </summary>
/// <param name="Radius">Of the body, on the outside.</param>
/// <param name="Shoulder">How far above the full level the centre of the body's upper end lies.</param>
public sealed record Vessel(float Radius, float NeckRadius, float Shoulder)
{
    public const float Wall = 0.11f;

    /// <summary>How far the glass reaches below its lowest slot, down to the shelf.</summary>
    public const float Foot = 0.25f;

    /// <summary>How far the lip is above the full level.</summary>
    public const float Headroom = 1.1f;

    private const int Sectors = 24;
    private const int ArcSteps = 6;

    public static Vessel Tube { get; } = new(0.825f, 0.825f, Headroom);
    public static Vessel Flask { get; } = new(1, 0.55f, -0.25f);

    /// <summary>The inside.</summary>
    public Mesh LiquidMesh() => Lathe(-Wall, Headroom);

    /// <summary>A hull with room for the rim and the ink, on which the glass is painted.</summary>
    public Mesh GlassMesh() => Lathe(0.17f, Headroom + 0.4f);

    public Material Material(string shader)
    {
        var material = new Material(shader);
        material.SetVector("_Vessel", new Vector4(Radius, NeckRadius, Shoulder, Wall));
        material.SetVector("_Ends", new Vector4(Foot, Headroom, 0, 0));
        return material;
    }

    /// <summary>A closed mesh for one slot. Its blend shape pulls the two ends apart to the largest capacity.</summary>
    private Mesh Lathe(float growth, float top)
    {
        var (body, neck) = (Radius + growth, NeckRadius + growth);
        Vector2[] lower = [.. Arc(-0.5f - Foot + Radius, body, -MathF.PI / 2, 0)];
        var shoulder = neck < body ? Arc(0.5f + Shoulder, body, 0, MathF.Acos(neck / body)) : [];
        Vector2[] outline = [.. lower, .. shoulder, new(neck, 0.5f + top), new(0, 0.5f + top)];

        var stretch = Vector3.Up * (LiquidMeshContainerFacade.maxSizeBlendshape - 1) / 2;
        var vertices = new List<Vector3>();
        var offsets = new List<Vector3>();
        var triangles = new List<int>();
        for (var ring = 0; ring < outline.Length; ring++)
        {
            for (var sector = 0; sector < Sectors; sector++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * sector / Sectors);
                vertices.Add(new Vector3(outline[ring].X * cos, outline[ring].Y, outline[ring].X * sin));
                offsets.Add(ring < lower.Length ? -stretch : stretch);

                var (here, next) = ((ring * Sectors) + sector, (ring * Sectors) + ((sector + 1) % Sectors));
                if (ring > 0)
                    triangles.AddRange(here - Sectors, here, next, here - Sectors, next, next - Sectors);
            }
        }

        return new Mesh { Vertices = [.. vertices], Triangles = [.. triangles], BlendShapes = { new BlendShape([.. offsets]) } };
    }

    private static IEnumerable<Vector2> Arc(float centerY, float radius, float from, float to) =>
        Enumerable.Range(0, ArcSteps + 1)
            .Select(step => Scalar.Lerp(from, to, (float)step / ArcSteps))
            .Select(angle => new Vector2(radius * MathF.Cos(angle), centerY + (radius * MathF.Sin(angle))));
}
