using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.UiKit.Graphics;

/// <summary>The kit's few pictures that are not rounded rectangles.</summary>
public static class Art
{
    public static readonly Sprite Cross = Stroke("cross", "M14 14l36 36m0-36l-36 36", ButtonStyle.Red);

    /// <summary>For a green button.</summary>
    public static readonly Sprite Tick = Stroke("tick", "M13 33l13 14 25-29", ButtonStyle.Green);

    /// <summary>It starts 20 above the lower edge of a cream panel.</summary>
    public static readonly Sprite BubbleTail = Shapes.Svg("bubble-tail", 100, 76, $"""
        <path d="M20 21L50 66L80 21" fill="none" stroke="{Palette.Ink.ToHex()}" stroke-width="12"/>
        <path d="M13 8h74v12H81.5L50 66L18.5 20H13z" fill="{Surface.Cream.Lip.ToHex()}"/>
        <path d="M18 2L50 49L82 2z" fill="{Surface.Cream.Bottom.ToHex()}"/>
        """);

    /// <summary>Like <see cref="BubbleTail"/>, for turning to an edge that has no lip.</summary>
    public static readonly Sprite BubbleSideTail = Shapes.Svg("bubble-side-tail", 76, 76, $"""
        <path d="M17 27L38 62L59 27" fill="none" stroke="{Palette.Ink.ToHex()}" stroke-width="12"/>
        <path d="M9 14L38 62L67 14z" fill="{Color.Lerp(Surface.Cream.Top, Surface.Cream.Bottom, 0.55f).ToHex()}"/>
        """);

    /// <summary>The left tail; mirror it for the right one.</summary>
    public static Sprite RibbonTail(Surface surface, float height) => Shapes.Svg("ribbon-tail", 140, height + 10, $"""
        <path d="M135 5H5l36 {height / 2}l-36 {height / 2}h130z" fill="{Color.Lerp(surface.Bottom, surface.Lip, 0.55f).ToHex()}"
              stroke="{Palette.Ink.ToHex()}" stroke-width="6"/>
        """);

    /// <summary>A glossy fill with round ends, sliced for any width.</summary>
    public static Sprite BarFill(Surface surface, float height) => Shapes.Svg("bar-fill", height + 8, height, $"""
        <linearGradient id="face" x2="0" y2="1">
          <stop stop-color="{surface.Top.ToHex()}"/><stop offset="1" stop-color="{surface.Bottom.ToHex()}"/>
        </linearGradient>
        <rect width="{height + 8}" height="{height}" rx="{height / 2}" fill="url(#face)"/>
        <rect x="{height * 0.27f}" y="{height * 0.09f}" width="{height * 0.46f + 8}" height="{height * 0.26f}"
              rx="{height * 0.13f}" fill="#fff" opacity="0.45"/>
        """).Sliced(height / 2, 0, height / 2, 0);

    private static Sprite Stroke(string name, string path, ButtonStyle style) => Shapes.Svg(name, 64, 64, $"""
        <path d="{path}" fill="none" stroke="{style.Outline.ToHex()}" stroke-width="23"/>
        <path d="{path}" fill="none" stroke="{style.Text.ToHex()}" stroke-width="13"/>
        """);
}
