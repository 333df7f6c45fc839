namespace Zarvane.Engine.Ui;

/// <summary>Cuts drawing and hit tests of its object and everything below it to the rectangle's upright box.</summary>
public sealed class RectClip : UiBehaviour
{
    internal override DrawnKinds DrawnKind => DrawnKinds.RectClip;

    public Insets Padding { get; set; }

    internal Rect WorldArea => Rect.WorldBox(Padding.Shrink(Rect.LocalRect));
}
