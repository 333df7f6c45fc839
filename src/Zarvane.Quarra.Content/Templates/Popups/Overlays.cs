/*
 * Assembles the layers above the menus and levels: the popup canvas, the click blocker with the
 * loading screen, and the notices. Build stacks them, and each part is then driven by the
 * behaviour attached to it; beyond the overlay's starting state, the methods here show and hide
 * nothing themselves.
 */
using Zarvane.Common.Decorations;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Notices;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Popups;

/// <summary>What lies over the menus and the levels alike, for the whole run.</summary>
public static class Overlays
{
    public static SceneObject Build() => new SceneObject("Overlays").Add(
        Presenter(),
        Kit.Canvas("Blockers", Layers.ClickBlocker).Add(ClickBlocker(), Loading()),
        Notices());

    /// <summary>Also where the menus learn which levels they start, to refuse one that cannot be played.</summary>
    private static SceneObject Notices()
    {
        var (saving, showSaving) = Kit.SavingNotice(Texts.Menu("saving.failed"), Texts.Menu("saving.resumed"));
        var refused = Kit.Notice().Named("LevelRefused").Column(Kit.Label(Texts.Menu("level.refused"), TextStyle.Caption.OnCream).Wrapped());
        return Kit.Notices(Layers.Notices, saving, refused).With(
            showSaving,
            new ShowRefusedLevelNotice { notice = refused.Object },
            new RegisterPlayableLevels { levels = LevelSources.Campaign() });
    }

    private static SceneObject Presenter()
    {
        var overlay = Kit.Group("Overlay").Add(Kit.Dimmer());
        // Starts unseen and lets taps through; otherwise the dimmer would darken and block the
        // screens below before a popup is open.
        overlay.Alpha = 0;
        overlay.TakesPointer(false);

        var canvas = Kit.Canvas("Popups", Layers.Popups).Add(overlay);
        // The container is the canvas and not the overlay, so popups lie outside the group whose
        // alpha fades the dimmer.
        var presenter = new ShowPopups { overlay = overlay, container = canvas.Rect };
        presenter.onOpenFallback += () => SoundManager.Play(Sounds.Popup);
        return canvas.With(presenter);
    }

    private static SceneObject ClickBlocker()
    {
        var blocker = new ShowUIClickBlocked();
        // Stretched over the canvas to take the taps, which the button passes on to the same
        // behaviour that is attached here.
        return Kit.Node("ClickBlocker").Stretch().Blocking().With(blocker, new Button(blocker.ButtonClick));
    }

    private static SceneObject Loading() => Kit.Dimmer()
        .Named("Loading")
        .With(new SecondaryScreen(), new ShowUILoading())
        .Add(Kit.Notice().Row(24,
            Kit.Icon(Icons.Drop, 96).With(new BreathingImageBounce { speed = 0.5f, minScale = 0.85f, maxScale = 1 }),
            Kit.Label(Texts.Menu("loading"), TextStyle.Heading.OnCream)));
}
