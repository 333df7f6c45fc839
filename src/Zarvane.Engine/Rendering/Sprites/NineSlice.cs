namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>Cuts an area into the three by three cells of a sliced sprite. Borders shrink where they do not fit.</summary>
public readonly struct NineSlice
{
    public const int Cells = 9;

    private readonly Vector4 _x, _y, _u, _v;

    /// <param name="borderScale">The area's units to one pixel of the sprite.</param>
    public NineSlice(Sprite sprite, Rect area, float borderScale = 1)
    {
        var (left, bottom, right, top) = sprite.Border;
        _x = Cuts(area.X, area.Width, left * borderScale, right * borderScale);
        _y = Cuts(area.Y, area.Height, bottom * borderScale, top * borderScale);
        _u = Cuts(0, 1, left / sprite.Size.X, right / sprite.Size.X);
        _v = Cuts(0, 1, bottom / sprite.Size.Y, top / sprite.Size.Y);
    }

    /// <summary>A cell's area, which may be empty, and the fractions of the sprite that fill it.</summary>
    public (Rect Area, Rect Fractions) this[int cell] => (Cell(_x, _y, cell), Cell(_u, _v, cell));

    private static Vector4 Cuts(float start, float length, float first, float last)
    {
        var fit = first + last > Math.Max(length, 0) ? length / (first + last) : 1;
        return new Vector4(start, start + first * fit, start + length - last * fit, start + length);
    }

    private static Rect Cell(Vector4 x, Vector4 y, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
    }
}
