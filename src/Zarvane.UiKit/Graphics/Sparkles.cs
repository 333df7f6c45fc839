using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Graphics;

/// <summary>Four-pointed stars that twinkle here and there in the rectangle.</summary>
public sealed class Sparkles : Graphic
{
    public static readonly Sprite Star =
        Shapes.Svg("sparkle", 64, 64, $"""<path d="M32 2Q37 27 62 32Q37 37 32 62Q27 37 2 32Q27 27 32 2z" fill="#fff"/>""");

    /// <summary>Steps of this size through the unit square spread points evenly and without a visible pattern.</summary>
    private static readonly Vector2 Stride = new(0.7548777f, 0.5698403f);

    public int Count { get; set; } = 6;

    public float StarSize { get; set; } = 64;

    /// <summary>How long a star takes to come and go, before it appears somewhere else.</summary>
    public float Seconds { get; set; } = 2.2f;

    protected override void OnEnable() => Object.SetAmbientMotion(true);

    protected override void OnDisable() => Object.SetAmbientMotion(false);

    protected override void Draw(Painter painter)
    {
        var area = Rect.LocalRect;
        var region = painter.RegionOf(Star, new Vector2(StarSize));
        for (var i = 0; i < Count; i++)
        {
            var age = Clock.UnscaledTime / Seconds + (float)i / Count;
            var number = ((int)age * Count + i) % 997;
            var place = new Vector2(number * Stride.X % 1, number * Stride.Y % 1);
            var size = StarSize * (0.55f + 0.15f * (number % 4)) * float.SinPi(age % 1);
            var star = Engine.Maths.Rect.Around(area.Min + place * area.Size, new Vector2(size));
            painter.Apart();
            painter.Quad(region.Texture, star, region.UvRect, Color);
        }
    }
}
