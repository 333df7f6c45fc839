namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>Where a picture's pixels lie. It holds for the current frame only: ask the atlas again on the next.</summary>
public readonly record struct AtlasRegion(PatchedTexture Texture, Rect UvRect)
{
    /// <summary>The texture coordinates of a point of the picture, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Uv(Vector2 fraction) => UvRect.Min + fraction * UvRect.Size;

    /// <summary>The texture coordinates of a part of the picture.</summary>
    public Rect Uv(Rect fractions) => new(Uv(fractions.Min), fractions.Size * UvRect.Size);
}
