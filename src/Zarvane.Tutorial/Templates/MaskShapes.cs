using Zarvane.Engine.Rendering;

namespace Zarvane.Tutorial.Templates;

/// <summary>
/// The shapes of holes. Each texture holds the distance to its shape's edge rather than a picture of it, so that the
/// shader can draw the edge crisply, with an outline, at any size. <c>inverted-mask.glsl</c> shares the constants.
/// </summary>
public static class MaskShapes
{
    private const int Side = 192;

    /// <summary>How far the texture runs past a shape of radius 1: room for the margin and the outline.</summary>
    private const float Reach = 1.5f;

    /// <summary>The smaller, the more of a byte is spent near the edge.</summary>
    private const float Knee = 0.1f;

    public static Texture Rounded => Get("rounded", static point => RoundedSquare(point, 0.45f));

    /// <summary>A capsule over a long target.</summary>
    public static Texture Circle => Get("circle", static point => point.Length() - 1f);

    public static Texture Square => Get("square", static point => RoundedSquare(point, 0f));

    public static Texture Drop => Get("drop", DropShape);

    /// <param name="distanceAt">Negative inside. The target runs from -1 to 1 both ways.</param>
    private static Texture Get(string name, Func<Vector2, float> distanceAt)
    {
        var known = EngineState.Get<Library>();
        if (known.TryGetValue(name, out var texture))
            return texture;

        texture = new Texture(Side, Side, TextureFormat.Alpha8) { Name = name };
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var distance = distanceAt((new Vector2(i % Side + 0.5f, i / Side + 0.5f) * 2f / Side - Vector2.One) * Reach);
            texture.Pixels[i] = (byte)MathF.Round(127.5f * (1f - distance / (MathF.Abs(distance) + Knee)));
        }

        texture.MarkChanged();
        return known[name] = texture;
    }

    private static float RoundedSquare(Vector2 point, float radius)
    {
        var beyond = Vector2.Abs(point) - new Vector2(1f - radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
    }

    /// <summary>A large and a tiny circle, one above the other, and the two lines that touch both.</summary>
    private static float DropShape(Vector2 point)
    {
        const float belly = 0.72f;
        const float tip = 0.06f;
        const float length = 2f - belly - tip;
        const float slope = (belly - tip) / length;

        var fromBelly = new Vector2(MathF.Abs(point.X), point.Y + 1f - belly);
        var normal = new Vector2(MathF.Sqrt(1f - slope * slope), slope);
        var along = Vector2.Dot(fromBelly, new Vector2(-normal.Y, normal.X));
        if (along < 0f)
            return fromBelly.Length() - belly;

        return along > normal.X * length
            ? Vector2.Distance(fromBelly, new Vector2(0f, length)) - tip
            : Vector2.Dot(fromBelly, normal) - belly;
    }

    private sealed class Library : Dictionary<string, Texture>;
}
