using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>The home page's scenery: the arched window at dusk, the shelves and the table.</summary>
public static class Workshop
{
    /// <summary>
    /// Where the picture has no see-through pixel, in fractions of it from its foot, a few pixels clear of the edges: the
    /// window in the arch, and the table. The walls let the sky through.
    /// </summary>
    private static readonly Rect[] Filled =
    [
        Rect.FromMinMax(new Vector2(0.229f, 0.242f), new Vector2(0.771f, 0.702f)),
        Rect.FromMinMax(new Vector2(0, 0.083f), new Vector2(1, 0.270f)),
    ];

    /// <param name="sky">What the picture hides most of.</param>
    public static SceneObject Scenery(Backdrop sky) => Kit.Node("Scenery").Stretch().Add(
        Kit.Image(Sprite.Load("home/workshop")).Anchored(Anchor.Top, 0, -280)
            .With(new BackdropCover { backdrop = sky, areas = Filled }),
        ShootingStar().At(Anchor.Top, 0, -540),
        Kit.Sparkles(count: 5, starSize: 40).Sized(480, 460).At(Anchor.Top, 0, -700),
        Moon().At(Anchor.Top, 0, -398));

    private static SceneObject Moon() => Kit.Image(Sprite.Load("home/moon"))
        .Named("Moon")
        .Turned(0, 0, -8)
        .With(new RotatableObject { rotationSpeed = 4, maxAngle = 8 }, new ButtonScaleFeedback { scaleMultiplier = 1.4f })
        .Blocking();

    private static SceneObject ShootingStar()
    {
        var blur = new FakeUIMotionBlur
        {
            blurredSprite = Sprite.Load("home/star-trail"),
            blurColor = Palette.Sparkle,
            minVelocity = 200,
            maxVelocity = 700,
        };
        var star = Kit.Icon(Sparkles.Star, 30).Tinted(Palette.Sparkle).With(blur);
        var flight = new LightSweepRandom { lightSweep2 = star.Rect, startX = -440, endX = 440, delayBetweenSweeps = 11 };
        return Kit.Node("Window").Sized(500, 260).Clipped().Add(Kit.Node("Flight").Turned(0, 0, -14).With(flight).Add(star));
    }
}
