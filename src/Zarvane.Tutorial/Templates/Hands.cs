/*
 * Builds the animated hands that calls to action use as templates; each call makes a new view. A
 * view is a square with a fade group, around an inner node that holds the ripple and the hand.
 * That inner node is what the view knows as its Cta, apart from the outer node, which has the
 * size.
 */
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Ctas.Views;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Tutorial.Templates;

/// <summary>The hands that show the player what to do. The middle of each view is its fingertip.</summary>
public static class Hands
{
    private const float HandSize = 250f;

    /// <summary>Twice as far as a hand reaches sideways from its fingertip, which is where it is mirrored.</summary>
    private const float ViewSize = 500f;

    /// <summary>
    /// The tip lies 53 from the left and 14 from the top of a 128 grid, and the pivot counts from
    /// the bottom, hence the 1 - 14 / 128. As the hand turns about this point, the tip stays put at
    /// any tilt.
    /// </summary>
    private static readonly Vector2 Fingertip = new(53f / 128f, 1f - 14f / 128f);

    private static readonly Sprite Rings = Shapes.Svg("ripple", 160, 160, $"""
        <circle cx="80" cy="80" r="42" fill="#fff" fill-opacity=".2" stroke="#fff" stroke-width="8"/>
        <circle cx="80" cy="80" r="74" fill="none" stroke="#fff" stroke-opacity=".45" stroke-width="5"/>
        """);

    public static DefaultCtaPrefabView Tapping(bool fromAbove = false)
    {
        // 148 is 180 - 32, the same lean with the finger pointing down instead of up. The sign of
        // the lifted Y below must change with it, so that the hand draws back along its own
        // length.
        var tilt = fromAbove ? 148f : 32f;
        var view = View("TappingHand", Ripple(160f).As(out var ripple), Hand(tilt).As(out var hand));
        // The lift curve ends at the 1 it starts from, so a repeat does not jump. The ripple is
        // transparent from 0.95 until 0.17, which hides its scale going from 1.25 back to 0.3.
        return view.With(new TapGesture
        {
            hand = hand.Rect,
            ripple = ripple,
            period = 1.1f,
            lifted = new Vector2(22f, fromAbove ? 34f : -34f),
            lift = Through((0f, 1f), (0.22f, 0f), (0.45f, 0f), (0.85f, 1f), (1f, 1f)),
            rippleScale = Through((0.15f, 0.3f), (0.45f, 1f), (1f, 1.25f)),
            rippleAlpha = Through((0.17f, 0f), (0.25f, 1f), (0.5f, 1f), (0.95f, 0f)),
        });
    }

    public static DefaultCtaPrefabView Swiping() => View("SwipingHand", Ripple(120f), Hand(20f));

    private static DefaultCtaPrefabView View(string name, params IEnumerable<SceneObject> parts)
    {
        var (group, mirrored) = (new CanvasGroup(), Kit.Node("Cta").Add(parts));
        return Kit.Node(name, new DefaultCtaPrefabView { canvasGroup = group, Cta = mirrored.Rect, animDuration = 0.25f })
            .Sized(ViewSize)
            .With(group)
            .Add(mirrored);
    }

    private static Image Hand(float tilt) => Kit.Icon(Icons.Hand, HandSize).Named("Hand").Pivoted(Fingertip).Turned(z: tilt);

    private static Image Ripple(float size) => Kit.Icon(Rings, size).Named("Ripple");

    /// <summary>Comes to rest at every point.</summary>
    private static AnimationCurve Through(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));
}
