namespace Zarvane.Engine.Rendering;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest rectangle of the screen's shape, centred in a surface of this size.</summary>
    public static PixelRect Letterbox(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var fittedWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var fittedHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelRect((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>The pixels of a region given in fractions of this rectangle. Regions that touch share no pixel.</summary>
    public PixelRect Portion(Rect fractions)
    {
        var size = new Vector2(Width, Height);
        var (min, max) = (Vector2.Round(fractions.Min * size), Vector2.Round(fractions.Max * size));
        return new PixelRect(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public PixelRect Union(PixelRect other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var (right, top) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
        return new PixelRect(x, y, right - x, top - y);
    }

    public PixelRect Intersect(PixelRect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, top) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new PixelRect(x, y, Math.Max(0, right - x), Math.Max(0, top - y));
    }
}
