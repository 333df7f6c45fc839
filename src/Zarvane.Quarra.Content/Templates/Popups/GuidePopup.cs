/*
 * Builds the popup that explains the game in three rows, each an icon beside a heading and a
 * description. Information puts the rows and the confirm button in one column, and also gives the
 * rows' rects to InformationPopup together with its scale timings. Step makes one row.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Popups;

/// <summary>The game in three steps.</summary>
public static class GuidePopup
{
    public static Popup Information()
    {
        SceneObject[] steps = [Step("pour", Icons.Drop), Step("earn", Icons.Voucher), Step("build", Icons.Collection)];
        // This frame is given no close button, so Escape is tied to the confirm button.
        var confirm = PopupFrame.OkButton().With(new ClickOnEscape());
        var popup = new InformationPopup
        {
            quitButton = confirm,
            children = [.. steps.Select(step => step.Rect)],
            scaleDuration = 0.22f,
            scaleDelay = 0.02f,
        };
        confirm.onClick += popup.ButtonClick;
        return PopupFrame.Around("Information", popup, Kit.Popup(Texts.Menu("guide")).Column([.. steps, confirm]));
    }

    /// <summary>
    /// The key names the row and picks both texts: "pour" looks up guide.pour and guide.pour.about.
    /// </summary>
    private static SceneObject Step(string key, Sprite icon) => Kit.Inset().Named(key).Sized(760, 250).Add(
        Kit.Glow(Color.White, 230).At(Anchor.Left, 116, 0),
        Kit.Icon(icon, 160).At(Anchor.Left, 116, 0),
        Kit.Node("Texts").Stretch(226, 16, 24, 10).Column(
            4,
            Kit.Label(Texts.Menu($"guide.{key}"), TextStyle.Heading.OnCream),
            Kit.Label(Texts.Menu($"guide.{key}.about"), new TextStyle(38).SecondaryOnCream)
                .Wrapped()
                .Aligned(TextAlignment.Left))
        .Aligned(Anchor.Left));
}
