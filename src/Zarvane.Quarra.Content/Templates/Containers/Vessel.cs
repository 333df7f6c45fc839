using Zarvane.Engine.Rendering;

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

    public static Vessel Tube { get; } = new(0.825f, 0.825f, Headroom);
    public static Vessel Flask { get; } = new(1, 0.55f, -0.25f);

    /// <summary>The inside.</summary>
    public Mesh LiquidMesh() => Shell(-Wall, Headroom, sectors: 16, arcSteps: 6);

    /// <summary>
    /// A hull with room for the rim and the ink, on which the glass is painted. It is coarse, because slivers are what software
    /// GL is slowest at; the shader turns its widest side to the camera.
    /// </summary>
    public Mesh GlassMesh() => Shell(0.17f, Headroom + 0.4f, sectors: 8, arcSteps: 3);

    public Material Material(string shader)
    {
        var material = new Material(shader);
        material.SetVector("_Vessel", new Vector4(Radius, NeckRadius, Shoulder, Wall));
        material.SetVector("_Ends", new Vector4(Foot, Headroom, 0, 0));
        return material;
    }

    private static IEnumerable<Contour> Arc(float centerY, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => Scalar.Lerp(from, to, (float)step / steps))
            .Select(angle => new Contour(radius * MathF.Cos(angle), centerY + (radius * MathF.Sin(angle)), Color.White));

    /// <summary>A closed mesh that much outside the glass, ending that far above the full level.</summary>
    private Mesh Shell(float growth, float top, int sectors, int arcSteps) => Lathe.Stretchable(capacity =>
    {
        var (body, neck, full) = (Radius + growth, NeckRadius + growth, capacity / 2f);
        var belly = Arc(Radius - Foot - full, body, -MathF.PI / 2, 0, arcSteps);
        var shoulder = neck < body ? Arc(full + Shoulder, body, 0, MathF.Acos(neck / body), arcSteps) : [];
        return Lathe.Turn([.. belly, .. shoulder, new(neck, full + top, Color.White), new(0, full + top, Color.White)], sectors);
    });
}
