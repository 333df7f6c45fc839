using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Text;

/// <summary>Text in a UI rectangle. It understands the tags of <see cref="RichText"/>.</summary>
public sealed class Label : Graphic, IContentSize
{
    private readonly TextLayout _layout = new();
    private TextOutline _outline = TextOutline.None;

    /// <summary>Raised when the text of any enabled label changes.</summary>
    public static event Action<Label> TextChanged
    {
        add => EngineState.Get<Listeners>().TextChanged += value;
        remove => EngineState.Get<Listeners>().TextChanged -= value;
    }

    public string Text
    {
        get => Format.Text;
        set
        {
            if (Text == value)
                return;

            Format = Format with { Text = value };
            if (IsActiveAndEnabled)
                EngineState.Get<Listeners>().TextChanged?.Invoke(this);
        }
    }

    public Font Font
    {
        get => Format.Font;
        set => Format = Format with { Font = value };
    }

    public float FontSize
    {
        get => Format.FontSize;
        set => Format = Format with { FontSize = value };
    }

    /// <summary>Above 0, a text too large for its rectangle shrinks, down to this size.</summary>
    public float MinFontSize
    {
        get => Format.MinFontSize;
        set => Format = Format with { MinFontSize = value };
    }

    public TextAlignment Alignment
    {
        get => Format.Alignment;
        set => Format = Format with { Alignment = value };
    }

    /// <summary>Breaks lines at the rectangle's width, and not only at line feeds.</summary>
    public bool Wrap
    {
        get => Format.Wrap;
        set => Format = Format with { Wrap = value };
    }

    /// <summary>Clear, as it is at first, for no outline.</summary>
    public Color OutlineColor
    {
        get => _outline.Color;
        set => _outline = _outline with { Color = value };
    }

    /// <summary>Hides the characters past this count without moving the others.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags do not count; an inline sprite counts as one.</summary>
    public int CharacterCount => _layout.Glyphs.Count;

    public int LineCount => Arranged.LineCount;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Arranged.FontSize;

    /// <summary>The box around the lines as they are laid out, in the rectangle's local space.</summary>
    public Rect TextBounds => Arranged.Bounds;

    /// <summary>Even at its smallest size the text leaves its rectangle, or has a word split.</summary>
    public bool Overflows => Arranged.Overflows;

    /// <summary>The size of the text when it is neither wrapped nor shrunk.</summary>
    public Vector2 PreferredSize => _layout.Measure(float.PositiveInfinity);

    public float PreferredWidth => PreferredSize.X;

    private TextLayout Arranged => _layout.Arrange(Rect.LocalRect);

    private TextFormat Format
    {
        get => _layout.Format;
        set
        {
            if (Format == value)
                return;

            _layout.Format = value;
            InvalidateLayout();
        }
    }

    public float PreferredHeight(float width) => _layout.Measure(width).Y;

    /// <summary>Lays the text out now rather than when it is next drawn or measured.</summary>
    public void ForceUpdate() => _layout.Arrange(Rect.LocalRect);

    protected internal override void Draw(Painter painter)
    {
        // A fading group takes the outline twice over, as the label's own alpha does.
        var outline = _outline.Fading(painter.Batch.Tint.A);
        foreach (var (region, area, color) in TextQuads.Build(Arranged, Color, outline, painter.Zoom, MaxVisibleCharacters))
            painter.Quad(region.Texture, area, region.UvRect, color);
    }

    private sealed class Listeners
    {
        public Action<Label>? TextChanged;
    }
}
