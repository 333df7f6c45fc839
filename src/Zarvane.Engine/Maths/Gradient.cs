/*
 * Evaluates colour and alpha as two separate tracks, each sorted by time on construction. Alpha
 * keys are stored as white with that alpha, so Blend serves both tracks, and Evaluate joins its
 * two results.
 */
namespace Zarvane.Engine.Maths;

/// <summary>Colour over 0..1, blended linearly between keys. Colour and alpha have keys of their own.</summary>
public sealed class Gradient(IEnumerable<(float Time, Color Color)> colorKeys, IEnumerable<(float Time, float Alpha)> alphaKeys)
{
    private readonly (float Time, Color Color)[] _colors = [.. colorKeys.OrderBy(key => key.Time)];
    private readonly (float Time, Color Color)[] _alphas =
        [.. alphaKeys.OrderBy(key => key.Time).Select(key => (key.Time, Color.White.WithAlpha(key.Alpha)))];

    /// <summary>Takes the alpha from the colours. Without keys the gradient is white.</summary>
    public Gradient(params (float Time, Color Color)[] keys) : this(keys, keys.Select(key => (key.Time, key.Color.A)))
    {
    }

    public IReadOnlyList<(float Time, Color Color)> ColorKeys => _colors;

    /// <summary>
    /// Builds a new list on each read.
    /// </summary>
    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys => [.. _alphas.Select(key => (key.Time, key.Color.A))];

    public Color Evaluate(float time) => Blend(_colors, time).WithAlpha(Blend(_alphas, time).A);

    private static Color Blend((float Time, Color Color)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            // Before the first key, InverseLerp clamps to 0 and the first colour holds.
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        // Reached at or after the last key, with a single key, or with none.
        return keys.Length > 0 ? keys[^1].Color : Color.White;
    }
}
