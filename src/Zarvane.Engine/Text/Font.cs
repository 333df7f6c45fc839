/*
 * Shapes text runs with HarfBuzz and supplies glyph contours from Skia. Both read the same file at
 * 1024 units per em, so a glyph id that shaping yields names the right contour when the text is
 * drawn. Each library's font object opens on the first call that needs it, and contours are kept
 * by glyph id for later requests.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Zarvane.Engine.Text;

/// <summary>A typeface of <c>assets/fonts</c>, opened on first use and shared by all threads. Lengths are in ems.</summary>
public sealed class Font
{
    public static readonly Font SemiBold = new("Fredoka-SemiBold");
    public static readonly Font Medium = new("Fredoka-Medium");

    private const int UnitsPerEm = 1024;

    // Without ligatures every character has its own glyph, to colour, count and reveal.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly Lazy<HarfBuzzSharp.Font> _shaper;
    private readonly Lazy<SKFont> _outlines;
    private readonly Dictionary<ushort, GlyphShape> _shapes = [];

    private Font(string name)
    {
        Name = name;
        _shaper = new(OpenShaper);
        _outlines = new(() => new SKFont(SKTypeface.FromFile(FilePath), UnitsPerEm) { Hinting = SKFontHinting.None });
    }

    public string Name { get; }

    private string FilePath => Assets.PathOf($"fonts/{Name}.ttf");

    /// <summary>Whether every printable character of the text has a glyph.</summary>
    public bool Covers(string text) =>
        text.EnumerateRunes().All(rune => System.Text.Rune.IsWhiteSpace(rune) || _shaper.Value.TryGetGlyph(rune.Value, out _));

    public override string ToString() => Name;

    /// <summary>Appends the glyphs of a run, kerned.</summary>
    internal void Shape(TextRun run, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run.Text);
        buffer.Direction = Direction.LeftToRight;
        // Fills in only what is still unset, such as the script, so the direction above stands
        // whatever the text.
        buffer.GuessSegmentProperties();
        _shaper.Value.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            var advance = (float)positions[i].XAdvance / UnitsPerEm;
            // After shaping, Codepoint holds a glyph id, and Cluster the UTF-16 index where the
            // glyph's source text starts. An advance of 512 units has become 0.5 em.
            glyphs.Add(new Glyph(run, run.Text[(int)infos[i].Cluster], (ushort)infos[i].Codepoint, advance, offset));
        }
    }

    internal GlyphShape ShapeOf(ushort glyph)
    {
        // Threads share the font, and a Dictionary cannot take a write alongside other access. A
        // glyph without a path is kept as an empty one.
        lock (_shapes)
        {
            if (!_shapes.TryGetValue(glyph, out var shape))
                _shapes[glyph] = shape = new GlyphShape(_outlines.Value.GetGlyphPath(glyph) ?? new SKPath(), UnitsPerEm);
            return shape;
        }
    }

    private HarfBuzzSharp.Font OpenShaper()
    {
        // The font holds its own references to the face and its data, so both wrappers can be
        // disposed here.
        using var file = Blob.FromFile(FilePath);
        using var face = new Face(file, 0);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}
