using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>The text of a vector picture. Only its root element is read until pixels are needed.</summary>
internal sealed class SvgSource(string text) : IEquatable<SvgSource>
{
    // Files do not change while the process runs, so all engines share them.
    private static readonly ConcurrentDictionary<string, SvgSource> Files = new();

    private readonly string _text = text;

    // Hashed once, because the atlas looks every visible sprite up on every frame.
    private readonly int _hash = text.GetHashCode();

    public Vector2 Size { get; } = ReadSize(text);

    public static SvgSource Load(string asset) => Files.GetOrAdd(asset, path => new SvgSource(Assets.ReadText(path)));

    /// <summary>Paints the picture stretched over a canvas of the given size.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(_text) is not { } picture)
            return;

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public bool Equals(SvgSource? other) => other is not null && _hash == other._hash && _text == other._text;

    public override bool Equals(object? obj) => Equals(obj as SvgSource);

    public override int GetHashCode() => _hash;

    private static Vector2 ReadSize(string text)
    {
        using var root = XmlReader.Create(new StringReader(text));
        root.MoveToContent();
        var size = root["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height]
            ? new Vector2(Number(width), Number(height))
            : new Vector2(Number(root["width"]), Number(root["height"]));

        return size is { X: > 0, Y: > 0 } ? size : throw new FormatException("An SVG needs a view box, or a width and a height.");

        static float Number(string? value) => float.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
