/*
 * Builds the settings popup: switches for music, sound and haptics, a list of languages, and a
 * last row with the version and an offline note. Settings creates the switches inside
 * SetPlayerSettings, so the ones it holds are the ones Option puts on screen. Option and Language
 * wire how a toggle looks, while behaviours on the popup deal with the settings, the connection
 * and the version.
 */
using Zarvane.Common.Connectivity;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.App.Languages;
using Zarvane.Quarra.App.Options;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Popups;

public static class SettingsPopup
{
    private static readonly Color Muted = Color.Hex(0xB9A9C0);

    public static Popup Settings()
    {
        var options = new SetPlayerSettings
        {
            musicToggle = Kit.Switch(),
            sfxToggle = Kit.Switch(),
            hapticsToggle = Kit.Switch(),
        };
        var version = Kit.Label(TextStyle.Caption.SecondaryOnCream).Named("Version");
        var offline = Kit.Label(Texts.Menu("settings.offline"), TextStyle.Caption.SecondaryOnCream).Named("Offline");
        var connection = new ActionOnInternetAvailability();
        // Both handlers are needed, so that the note comes and goes if the connection changes
        // while the popup is open.
        connection.onInternetAvailable += () => offline.Object.SetActive(false);
        connection.onInternetNotAvailable += () => offline.Object.SetActive(true);
        var body = Kit.Column(
            24,
            Option("Music", Icons.Music, options.musicToggle),
            Kit.Rule(),
            Option("Sound", Icons.Sound, options.sfxToggle),
            Kit.Rule(),
            Option("Haptics", Icons.Haptics, options.hapticsToggle),
            Kit.Label(Texts.Menu("settings.language"), TextStyle.Body.OnCream).Aligned(TextAlignment.Left).Sized(752, 84),
            Languages(),
            Kit.Row(10, Kit.Icon(Icons.Drop, 48), Kit.Label("Quarra", TextStyle.Caption.SecondaryOnCream), version, offline));
        return PopupFrame.Build("Settings", new Popup(), Texts.Menu("settings"), body)
            .With(options, connection, new DisplayApplicationVersion { text = version });
    }

    /// <summary>
    /// The name does three jobs: "Music" names the toggle, names the row MusicRow and looks up the
    /// text settings.Music, so renaming an option also changes its text key.
    /// </summary>
    private static SceneObject Option(string name, Sprite sprite, Toggle toggle)
    {
        var icon = Kit.Icon(sprite, 100);
        var cross = Kit.Icon(Icons.Cross, 48).At(32, -30);
        // Both states use the same sprite, so off is told apart by the muted tint and the cross.
        var look = new ToggleButtonAnimation
        {
            toggleOnSprite = sprite,
            toggleOffSprite = sprite,
            toggleImage = icon,
            toggleCross = cross,
            state = true,
        };
        toggle.onValueChanged += look.Toggle;
        toggle.Named(name).With(new ColorOnToggle { target = icon, offColor = Muted }, new EnableOnToggle { disabled = cross });

        return Kit.Node($"{name}Row").Sized(760, 100).Row(
            28,
            icon.With(look).Add(cross),
            Kit.Label(Texts.Menu($"settings.{name}"), TextStyle.Heading.OnCream).Aligned(TextAlignment.Left).Flexible(),
            toggle);
    }

    private static SceneObject Languages()
    {
        var list = Kit.Inset().Named("Languages").Sized(760, 404).Column(24).Padded(0, 6, 0, 6);
        return list.With(new DisplayLocales { container = list, localeTemplate = Language });
    }

    /// <summary>
    /// Serves as the list's template, so each call makes a new row with its own toggle and
    /// behaviours.
    /// </summary>
    private static LocaleView Language()
    {
        var name = Kit.Label(TextStyle.Body.OnCream).At(0, 4);
        var chosenName = Kit.Label(TextStyle.Body.On(ButtonStyle.Green)).At(0, 4);
        var tick = Kit.Image(Art.Tick).At(Anchor.Right, -70, 4);
        // The chosen look is a green slab with its own copy of the name. The toggle switches
        // between it and the plain label, so the view holds both labels.
        var chosen = Kit.Node("Chosen", new Slab { Surface = Surface.Green, HasGloss = true }).Stretch().Add(chosenName, tick);

        var toggle = new Toggle();
        // The on position repeats the place given to the tick above, so change the two together.
        // The tick travels 120 across, from -190 to -70.
        var slide = new MoveOnToggle { target = tick.Rect, onPosition = new Vector2(-70, 4), offPosition = new Vector2(-190, 4) };
        var view = new LocaleView { Toggle = toggle, localeLabel = name, chosenLabel = chosenName };
        Kit.Node("Language", new Slab { Ink = 0 })
            .Sized(700, 100)
            .Add(name, chosen)
            .Tappable(toggle)
            .With(view, slide, new EnableOnToggle { enabled = chosen, disabled = name });
        return view;
    }
}
