using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Graphics;

/// <summary>A soft light that fades out toward the ellipse inside its rectangle, plain or as slowly turning rays.</summary>
public sealed class Glow : Graphic
{
    private const int Rings = 5;
    private const int Sectors = 24;

    /// <summary>The share of a ray's period over which each of its edges fades, which keeps them smooth.</summary>
    private const float Feather = 0.04f;

    // Of each ring's edge, worked out once: a power for each vertex was most of what drawing a glow cost in every step.
    private static readonly float[] RingFalloff = [.. Enumerable.Range(0, Rings + 1).Select(ring => Falloff((float)ring / Rings))];

    private bool _isTurning;

    /// <summary>At 0 the light is even.</summary>
    public int Rays { get; set; }

    public float DegreesPerSecond { get; set; }

    /// <summary>The strength of the light at a distance from its middle, where 1 is the rim.</summary>
    internal static float Falloff(float distance) => MathF.Pow(Scalar.Clamp01(1 - distance), 1.6f);

    // Rays that turn never stop, which is ambient motion; the set of rays is chosen once, before the glow is shown.
    protected override void OnEnable()
    {
        _isTurning = Rays > 0 && DegreesPerSecond != 0;
        if (_isTurning)
            Object.SetAmbientMotion(true);
    }

    protected override void OnDisable()
    {
        if (_isTurning)
            Object.SetAmbientMotion(false);
    }

    protected override void Draw(Painter painter)
    {
        var batch = painter.Batch;
        if (Rays == 0)
        {
            for (var i = 0f; i < Sectors; i++)
                DrawSector(batch, i / Sectors, 1, (i + 1) / Sectors, 1);
            return;
        }

        var period = 1f / Rays;
        for (var i = 0; i < Rays; i++)
        {
            var start = i * period + Clock.UnscaledTime * DegreesPerSecond / 360 % 1;
            var (end, edge) = (start + period / 2, period * Feather);
            DrawSector(batch, start - edge, 0, start, 1);
            DrawSector(batch, start, 1, end - edge, 1);
            DrawSector(batch, end - edge, 1, end, 0);
        }
    }

    /// <summary>Its two sides are given in turns, each with its own strength.</summary>
    private void DrawSector(DrawBatch batch, float from, float fromStrength, float to, float toStrength)
    {
        var area = Rect.LocalRect;
        var (first, second) = (Rim(from), Rim(to));
        for (var ring = 0; ring < Rings; ring++)
        {
            batch.AddPlainQuad(
                At(first, ring, fromStrength),
                At(first, ring + 1, fromStrength),
                At(second, ring + 1, toStrength),
                At(second, ring, toStrength));
        }

        Vector2 Rim(float turns) => new Vector2(float.SinPi(turns * 2), float.CosPi(turns * 2)) * area.Size / 2;

        Vertex At(Vector2 rim, int ring, float strength) =>
            new(area.Center + rim * ((float)ring / Rings), default, Color.WithAlpha(Alpha * strength * RingFalloff[ring]));
    }
}
