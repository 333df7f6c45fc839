namespace Zarvane.Engine.Text;

/// <summary>Places a text's glyphs in a box. It needs no graphics, and works only when something has changed.</summary>
internal sealed class TextLayout
{
    /// <summary>Ems from the baseline to the middle of a capital, which is what looks centred.</summary>
    public const float Middle = 0.35f;

    private const float LineHeight = 1.2f;

    /// <summary>Ems of a text's height that are only air, and so may lie outside its box.</summary>
    private const float Leading = 0.25f;

    private const float ShrinkStep = 0.97f;

    private readonly ShapedText _text = new();
    private readonly List<ShapedText.Line> _lines = [];
    private bool _isShaped;
    private Rect? _box;

    public TextFormat Format
    {
        get;
        set
        {
            _isShaped &= (field.Text, field.Font, field.FontSize) == (value.Text, value.Font, value.FontSize);
            _box = field == value ? _box : null;
            field = value;
        }
    } = TextFormat.Default;

    public List<Glyph> Glyphs => Shaped.Glyphs;

    /// <summary>The visible glyphs, by their index in <see cref="Glyphs"/>, and their origins on the baseline.</summary>
    public List<(int Index, Vector2 Origin)> Placed { get; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Rect Bounds { get; private set; }

    public int LineCount { get; private set; }

    public bool Overflows { get; private set; }

    private ShapedText Shaped
    {
        get
        {
            if (!_isShaped)
                _text.Shape(Format.Text, Format.Font, Format.FontSize);
            _isShaped = true;
            return _text;
        }
    }

    /// <summary>The size that the text takes at its full font size, given a width to wrap to.</summary>
    public Vector2 Measure(float width) => Measure(width, Format.FontSize, out _);

    /// <summary>Lays the text out in a box. A box without width or height sets no limit that way.</summary>
    public TextLayout Arrange(Rect box)
    {
        if (_box == box)
            return this;

        _box = box;
        FontSize = Format.FontSize;
        Overflows = !Fits(box, out var size);
        while (Overflows && Format.MinFontSize > 0 && FontSize > Format.MinFontSize)
        {
            FontSize = Math.Max(FontSize * ShrinkStep, Format.MinFontSize);
            Overflows = !Fits(box, out size);
        }

        var (row, column) = Math.DivRem((int)Format.Alignment, 3);
        var anchor = new Vector2(column / 2f, 1 - row / 2f);
        Bounds = new Rect(box.Min + (box.Size - size) * anchor, size);
        LineCount = _lines.Count;
        Place(anchor.X);
        return this;
    }

    private bool Fits(Rect box, out Vector2 size)
    {
        size = Measure(box.Width, FontSize, out var wordsAreWhole);
        return wordsAreWhole
            && (box.Width <= 0 || size.X <= box.Width + ShapedText.Tolerance * FontSize)
            && (box.Height <= 0 || size.Y <= box.Height + Leading * FontSize);
    }

    private Vector2 Measure(float width, float fontSize, out bool wordsAreWhole)
    {
        wordsAreWhole = Shaped.Break(Format.Wrap && width > 0 ? width / fontSize : float.PositiveInfinity, _lines);
        var size = Vector2.Zero;
        for (var i = 0; i < _lines.Count; i++)
            size = new Vector2(Math.Max(size.X, _lines[i].Width), size.Y + HeightOf(i));
        return size * fontSize;
    }

    private float HeightOf(int line) => _lines[line].Scale * LineHeight;

    private void Place(float anchor)
    {
        Placed.Clear();
        var bottom = Bounds.Max.Y;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            bottom -= HeightOf(i) * FontSize;
            var pen = new Vector2(
                Bounds.X + (Bounds.Width - line.Width * FontSize) * anchor,
                bottom + (LineHeight / 2 - Middle) * line.Scale * FontSize);

            for (var index = line.Start; index < line.End; index++)
            {
                var glyph = _text.Glyphs[index];
                if (!glyph.IsBlank)
                    Placed.Add((index, pen + glyph.Offset * glyph.Run.Scale * FontSize));
                pen.X += glyph.Width * FontSize;
            }
        }
    }
}
