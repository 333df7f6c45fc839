/*
 * Builds the popup that confirms leaving a level, in one version that shows the loss of a life and
 * one that does not. Both go through the private Build and differ only in text and picture.
 * Staying and leaving both call popup.ButtonClick, but leaving also calls exit.UnloadScene, on an
 * exit that was made with flow.QuitGame.
 */
using Zarvane.Common.Decorations;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>Asks before a level is left half played.</summary>
internal static class QuitPopup
{
    public static Popup CostingALife()
    {
        var loss = Kit.Badge("-1", ButtonStyle.Violet, 112).At(Anchor.BottomRight, -30, 50);
        return Build("quit.text", Kit.Icon(Icons.Heart, 260).Add(loss));
    }

    /// <summary>For a player with unlimited lives.</summary>
    public static Popup Free() => Build("quit.text-unlimited", Kit.Icon(Icons.Home, 260));

    private static Popup Build(string textKey, SceneObject picture)
    {
        var (popup, flow) = (new Popup(), new ChangeGameFlow());
        var exit = LevelHud.Exit(flow.QuitGame);
        // Flow and exit are attached to the button that uses them, which makes them part of the
        // popup's own tree.
        var leave = Kit.Button(ButtonStyle.Cream, Texts.Level("quit.confirm"), popup.ButtonClick)
            .Named("Confirm")
            .With(flow, exit);
        leave.onClick += exit.UnloadScene;
        return PopupFrame.Build(
            "Quit",
            popup,
            Texts.Level("quit.title"),
            PopupFrame.Stage(picture.With(new BreathingImageBounce { minScale = 0.94f, maxScale = 1, speed = 0.7f })),
            PopupFrame.Paragraph(Texts.Level(textKey)),
            Kit.Button(ButtonStyle.Green, Texts.Level("quit.stay"), popup.ButtonClick).Named("Stay"),
            leave);
    }
}
