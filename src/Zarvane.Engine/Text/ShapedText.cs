namespace Zarvane.Engine.Text;

/// <summary>A text as a row of glyphs that can be broken into lines. It works in ems, so one shaping serves every size.</summary>
internal sealed class ShapedText
{
    public const float SpriteHeight = 1.05f;
    public const float SpriteMargin = 0.06f;

    /// <summary>Forgives rounding, so that a text fits the very width that it asked for.</summary>
    public const float Tolerance = 0.002f;

    public List<Glyph> Glyphs { get; } = [];

    public void Shape(string text, Font font, float fontSize)
    {
        Glyphs.Clear();
        foreach (var run in RichText.Parse(text, font, fontSize))
        {
            if (run.Sprite is { Size: var size })
                Glyphs.Add(new Glyph(run, run.Text[0], Id: 0, SpriteHeight * size.X / size.Y + 2 * SpriteMargin, Vector2.Zero));
            else
                run.Font.Shape(run, Glyphs);
        }
    }

    /// <summary>Fills each line with as many words as fit. Answers false when a word had to be split.</summary>
    public bool Break(float maxWidth, List<Line> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, lastBreak, width) = (0, -1, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            width += glyph.Width;
            if (glyph.IsBreak)
                lastBreak = i;

            var isTooWide = !glyph.IsBreak && i > start && width > maxWidth + Tolerance;
            if (!isTooWide && glyph.Character != '\n')
                continue;

            wordsAreWhole &= lastBreak >= start;
            var next = lastBreak >= start ? lastBreak + 1 : i;
            lines.Add(Measure(start, next, trimmed: true));
            (start, i, width) = (next, next - 1, 0);
        }

        if (start < Glyphs.Count)
            lines.Add(Measure(start, Glyphs.Count, trimmed: false));
        return wordsAreWhole;
    }

    /// <summary>The last line keeps its trailing spaces, so that a lone space has a width.</summary>
    private Line Measure(int start, int end, bool trimmed)
    {
        while (trimmed && end > start && Glyphs[end - 1].IsBreak)
            end--;

        var (width, scale) = (0f, end > start ? 0f : 1f);
        for (var i = start; i < end; i++)
            (width, scale) = (width + Glyphs[i].Width, Math.Max(scale, Glyphs[i].Run.Scale));
        return new Line(start, end, width, scale);
    }

    /// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and the scale of the largest.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Scale);
}
