/*
 * Describes a text's size, colours and font as a small value that Kit.Label copies into a new
 * label. The variations return changed copies and can be chained, a later one overriding what an
 * earlier one set. A default(TextStyle) skips the initialisers below and has size 0, so a missing
 * style is passed as null, for which Kit.Label uses Heading.
 */
using Zarvane.Engine.Text;

namespace Zarvane.UiKit;

/// <summary>The sizes of type, each light with an ink outline, and ways to vary them: <c>TextStyle.Body.OnCream</c>.</summary>
public readonly record struct TextStyle(float Size)
{
    public static readonly TextStyle Hero = new(132);
    public static readonly TextStyle Play = new(96);
    public static readonly TextStyle Title = new(72);
    public static readonly TextStyle Heading = new(56);
    public static readonly TextStyle Body = new(48);
    public static readonly TextStyle Counter = new(42);
    public static readonly TextStyle Caption = new(36);

    public Color Color { get; init; } = Palette.TextOnDark;

    public Color Outline { get; init; } = Palette.Ink;

    public Font Font { get; init; } = Font.SemiBold;

    /// <summary>Without the outline, for a dark and even ground.</summary>
    public TextStyle Plain => this with { Outline = Color.Clear };

    public TextStyle OnCream => Plain.Colored(Palette.TextOnCream);

    public TextStyle Secondary => Plain.Colored(Palette.SecondaryOnDark) with { Font = Font.Medium };

    /// <summary>
    /// Starts from Secondary, so the medium font and the absent outline stay and only the colour
    /// changes.
    /// </summary>
    public TextStyle SecondaryOnCream => Secondary.Colored(Palette.SecondaryOnCream);

    public TextStyle Accent => Colored(Palette.Accent);

    public TextStyle Colored(Color color) => this with { Color = color };

    public TextStyle On(ButtonStyle style) => this with { Color = style.Text, Outline = style.Outline };
}
