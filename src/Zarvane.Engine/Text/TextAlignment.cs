namespace Zarvane.Engine.Text;

/// <summary>Where text sits in its box: three rows of three, in reading order.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
