using Zarvane.Common.Widgets;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Popups;

/// <summary>What all popups have in common.</summary>
public static class PopupFrame
{
    /// <summary>"<paramref name="name"/>Popup": a column under a title ribbon, with a "Close" that Escape taps too.</summary>
    public static T Build<T>(string name, T popup, LocalizedString title, params IEnumerable<SceneObject> body) where T : Popup =>
        Around(name, popup, Kit.Popup(title, CloseButton(popup)).Column(body));

    /// <summary>Makes a popup of any layout. Put a <see cref="ClickOnEscape"/> on the button that leaves it.</summary>
    public static T Around<T>(string name, T popup, params IEnumerable<SceneObject> content) where T : Popup
    {
        Kit.Group($"{name}Popup").With(popup).Add(content);
        return popup;
    }

    public static Button CloseButton(Popup popup) => Kit.CloseButton(popup.ButtonClick).With(new ClickOnEscape());

    /// <summary>The "Confirm" of a popup that only informs.</summary>
    public static Button OkButton() =>
        Kit.Button(ButtonStyle.Green, Texts.Menu("ok"), size: new Vector2(520, 160)).Named("Confirm");

    /// <summary>A behaviour for a button's object, whose <see cref="SetPopup.Open"/> shows the template.</summary>
    public static SetPopup Opener(Func<Popup> template) => new() { popupData = new PopupData { popupTemplate = template } };

    /// <summary>A lit stage, as wide as a popup's body, for the picture of what the popup is about.</summary>
    public static SceneObject Stage(SceneObject picture, float height = 380) => Kit.Well()
        .Sized(760, height)
        .Edged(Palette.Ink, 5)
        .Add(Kit.Node("Light").Stretch(6).Clipped().Add(Kit.Rays(760)), Kit.Sparkles(4, 52).Stretch(50), picture);

    public static Label Paragraph(LocalizedString text = default) => Kit.Label(text, TextStyle.Body.OnCream).Wrapped();
}
