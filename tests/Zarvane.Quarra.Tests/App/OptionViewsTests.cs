/*
 * Checks that the option controls, the stored settings and the engine agree. A test spawns a view
 * on a stage, flips a toggle as a player would, and reads the outcome from the engine and the
 * injected models.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.App.Languages;
using Zarvane.Quarra.App.Options;

namespace Zarvane.Quarra.Tests.App;

public sealed class OptionViewsTests
{
    [Fact]
    public void A_toggle_shows_its_option_and_changes_it()
    {
        using var game = new MetaGame();
        var toggle = new Toggle();
        // The same toggle is a component of the object and the field of the view, so flipping it
        // reaches the view's handling.
        Stage.Spawn(new SceneObject("Sound", new UiRect()).With(toggle, new SetPlayerSettings { sfxToggle = toggle }));
        Assert.True(toggle.IsOn);

        toggle.IsOn = false;

        Assert.True(SoundManager.Effects.IsMuted);
        Assert.False(Injector.Get<PlayerSettingsModel>().SfxEnabled);
    }

    [Fact]
    public void The_language_list_leaves_out_unsupported_locales_and_selects_the_one_turned_on()
    {
        using var game = new MetaGame();
        var list = new SceneObject("Languages", new UiRect());
        // The list is its own container, so its children are exactly the choices made from the
        // template.
        list.With(new DisplayLocales { localeTemplate = Choice, container = list, unsupportedLocales = [Locale.French] });
        Stage.Spawn(list);
        game.Step();
        var choices = list.Children.Select(child => child.Get<LocaleView>()).ToArray();
        Assert.Equal([("English", true), ("Español", false)], choices.Select(view => (view.localeLabel.Text, view.Toggle.IsOn)));

        choices[1].Toggle.IsOn = true;

        // The choice must reach both the running game and the saved setting, which holds the code
        // "es" and not the locale itself.
        Assert.Equal((Locale.Spanish, "es"), (Locales.Selected, Injector.Get<LocalizationModel>().SavedLocale));
        Assert.False(choices[0].Toggle.IsOn);
    }

    /// <summary>
    /// Serves as the template factory: each call builds a new object with its own toggle and label,
    /// so no two choices share state.
    /// </summary>
    private static LocaleView Choice()
    {
        var view = new LocaleView { Toggle = new Toggle(), localeLabel = new Label() };
        new SceneObject("Choice", new UiRect()).With(view.Toggle, view.localeLabel, view);
        return view;
    }
}
