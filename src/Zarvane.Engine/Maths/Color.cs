/*
 * Holds a colour as four floats and converts it to and from hex text, vectors and linear light.
 * Blending and arithmetic go through Vector4, so they treat alpha like the other channels. Nothing
 * clamps a channel on construction; sums may exceed 1, and only ToHex limits them.
 */
using System.Globalization;

namespace Zarvane.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => default;

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length is checked first because it decides whether the last two digits are alpha.
        if (text.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
            return false;

        // With eight digits, the shift drops the alpha byte: "FF800080" gives Hex(0xFF8000) and
        // alpha 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    /// <summary>
    /// A t outside 0..1 extrapolates and can push channels out of range.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The same colour in linear light; alpha is unchanged.</summary>
    public Color ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    /// <summary>The reverse of <see cref="ToLinear"/>.</summary>
    public Color ToGamma() => new(Encode(R), Encode(G), Encode(B), A);

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping first keeps the result within two hex digits; 0.5 becomes 127.5, which rounds to
    /// 128, or "80".
    /// </summary>
    private static int ToByte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255f);

    /// <summary>
    /// The straight piece near black also takes negative channels, where the power could give NaN.
    /// </summary>
    private static float Decode(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// The threshold is Decode's own divided by 12.92, so the two switch pieces at the same shade.
    /// </summary>
    private static float Encode(float c) => c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1f / 2.4f) - 0.055f;
}
