namespace Zarvane.Engine.Text;

/// <summary>A rim around the glyphs, drawn once more <paramref name="Drop"/> lower. Lengths are in ems.</summary>
internal readonly record struct TextOutline(Color Color, float Width, float Drop)
{
    public static TextOutline None => new(Color.Clear, 0.085f, 0.065f);

    public TextOutline Fading(float alpha) => this with { Color = Color.WithAlpha(Color.A * alpha) };
}
