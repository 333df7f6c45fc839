namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>
/// A vector picture and how to place it. It holds no pixels (see <see cref="SpriteAtlas"/>) and never changes,
/// so it is safe in a static field.
/// </summary>
public sealed record Sprite
{
    private Sprite(string name, SvgSource source) => (Name, Source) = (name, source);

    /// <summary>A plain square of one world unit, to be tinted.</summary>
    public static Sprite White { get; } = FromSvg("white", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0h100v100H0z" fill="#fff"/></svg>
        """);

    public string Name { get; }

    /// <summary>In logical pixels: the size of the picture's view box.</summary>
    public Vector2 Size => Source.Size;

    /// <summary>The point that sits at its renderer's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    public SpriteBorder Border { get; private init; }

    public bool IsSliced => Border != default;

    /// <summary>Logical pixels to a world unit, for a <see cref="SpriteRenderer"/>.</summary>
    public float PixelsPerUnit { get; private init; } = 100;

    internal SvgSource Source { get; }

    /// <summary>The picture <c>assets/sprites/{name}.svg</c>, such as "icons/coin".</summary>
    public static Sprite Load(string name) => new(name, SvgSource.Load(AssetOf(name)));

    public static bool Exists(string name) => Assets.Exists(AssetOf(name));

    /// <summary>A picture drawn by code. Sprites made of equal text share their pixels.</summary>
    public static Sprite FromSvg(string name, string svg) => new(name, new SvgSource(svg));

    public Sprite Sliced(float border) => Sliced(border, border, border, border);

    /// <summary>A copy whose borders keep their size while its middle stretches.</summary>
    public Sprite Sliced(float left, float bottom, float right, float top) =>
        this with { Border = new(left, bottom, right, top) };

    public Sprite WithPivot(Vector2 pivot) => this with { Pivot = pivot };

    public Sprite WithPixelsPerUnit(float pixelsPerUnit) => this with { PixelsPerUnit = pixelsPerUnit };

    public override string ToString() => Name;

    private static string AssetOf(string name) => $"sprites/{name}.svg";
}
