namespace Zarvane.Engine.Text;

/// <summary>Everything but the box that decides where a text's glyphs go. <see cref="Label"/> explains each value.</summary>
internal readonly record struct TextFormat(
    string Text, Font Font, float FontSize, float MinFontSize, TextAlignment Alignment, bool Wrap)
{
    public static TextFormat Default => new("", Font.SemiBold, 48, 0, TextAlignment.Center, Wrap: false);
}
