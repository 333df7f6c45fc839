/*
 * Builds the title card as one group, from the backdrop up to the tagline, with a full drop laid
 * over an empty one. TitlecardTransition receives the group and the full drop, and raises the
 * drop's fill along a curve.
 */
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Transitions;

/// <summary>The logo, whose drop fills up while the game starts.</summary>
public static class TitleCard
{
    private const float DropSize = 560f;
    /// <summary>
    /// The drop's round belly lies about 66 below its centre (79 against 64 in a picture 128 high,
    /// drawn at 560), so the rays and glow are lowered by 50 to shine from nearer to it.
    /// </summary>
    private const float DropY = 290f;

    /// <summary>The logo's drop as an empty glass.</summary>
    private static readonly Sprite EmptyDrop = Shapes.Svg("empty-drop", 128, 128, $"""
        <path d="M64 7.2C78.3 31.9 105 50.3 105 79a41 41 0 0 1-82 0C23 50.3 49.6 31.9 64 7.2z"
              fill="#5B4B9A" stroke="#2A1740" stroke-width="6"/>
        <path d="M37 74q1-16 15-32" fill="none" stroke="#FFF" stroke-width="7" opacity=".6"/>
        """);

    public static TitlecardTransition Build()
    {
        // Has the same size as the empty drop and is added to it without an offset, so the rising
        // edge stays inside the outline. It starts at 0 to show empty glass first.
        var drop = Kit.Icon(Icons.Drop, DropSize).Named("Fill");
        (drop.FillMethod, drop.FillAmount) = (FillMethod.Vertical, 0f);

        var group = Kit.Group("TitleCard").Add(
            Kit.Backdrop(),
            Kit.Rays(1700f).At(0f, DropY - 50f),
            Kit.Glow(Palette.WarmLight.WithAlpha(0.55f), 1000f).At(0f, DropY - 50f),
            Kit.Sparkles(12).Sized(960f, 1000f).At(0f, DropY - 40f),
            Kit.Icon(EmptyDrop, DropSize).At(0f, DropY).Add(drop),
            Kit.Label("Quarra", new TextStyle(250f)).Named("Title").At(0f, -130f),
            Kit.Label(Texts.Menu("tagline"), TextStyle.Heading.Accent).Sized(900f, 90f).At(0f, -340f));

        // The curve stays at 0 until 0.05 and reaches 1 at the very end.
        var view = new TitlecardTransition
        {
            canvasGroup = group,
            fill = drop,
            fillCurve = AnimationCurve.EaseInOut(0.05f, 0f, 1f, 1f),
        };
        group.With(view);
        return view;
    }
}
