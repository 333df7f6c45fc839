/*
 * Assembles a bar of lives, three currency counters and a settings button, with a popup behind
 * each of them. Build does the layout; Explained makes a counter whose tap opens the popup about
 * its currency, and Lives makes one whose tap depends on the state of the lives. Popup openers are
 * behaviours, so each is attached to the object whose tap calls it.
 */
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Content.Templates.Popups;
using Zarvane.Quarra.Content.Tutorials;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>Lives, currencies and the settings button, over every page.</summary>
public static class TopBar
{
    public static SceneObject Build()
    {
        var settings = PopupFrame.Opener(SettingsPopup.Settings);
        return Kit.Node("TopBar")
            .Docked(Anchor.Top, Sizes.TopBarY * 2)
            .Row(
                52,
                Lives(),
                Explained(Currency.SoftCurrency, Counters.TopBarCoinsWidth),
                Explained(Currency.CompletionPoint, 144),
                Explained(Currency.SuperCompletionPoint, 144))
            .Aligned(Anchor.Left)
            .Padded(66, 0, 0, 0)
            .Add(Kit.IconButton(Icons.Gear, settings.Open).Named("Settings").With(settings).At(Anchor.Right, -100, 0).Floating());
    }

    private static SceneObject Explained(Currency currency, float width)
    {
        // Kept in a variable because OpenAbout attaches its behaviours to this same counter, and
        // Tappable then takes the action it returns.
        var counter = Counters.Receiving(currency, GameFlowState.UI, width);
        return counter.Targeted(Spots.Counter).Tappable(CurrencyPopups.OpenAbout(counter, currency));
    }

    private static SceneObject Lives()
    {
        var (full, missing, unlimited) = (
            PopupFrame.Opener(LivesPopups.FullLives),
            PopupFrame.Opener(LivesPopups.MoreLives),
            PopupFrame.Opener(LivesPopups.UnlimitedLives));
        // The tap goes through this behaviour and not straight to an opener, so that the state of
        // the lives picks which of the three popups opens.
        var tap = new TriggerActionBasedOnLifeState();
        tap.lifeFull += full.Open;
        tap.lifeMissing += missing.Open;
        tap.lifeUnlimited += unlimited.Open;

        var counter = Kit.Counter(Icons.Heart, 208).Named("Lives");
        var amount = Kit.Label(new TextStyle(44)).Named("Amount").At(0, 2);
        var endless = Kit.Icon(Icons.HeartUnlimited).Named("Unlimited").Stretch();
        var plus = Kit.Icon(Icons.Plus, 44).Named("Add").At(32, -28);
        counter.Icon.Add(amount, endless, plus);

        // The amount, the unlimited heart and the plus all sit on the counter's icon, which leaves
        // the counter's own value label free for the timer.
        var display = new DisplayPlayerLives
        {
            lifeAmountText = amount,
            lifeTimerText = counter.Value,
            lifeFullText = Texts.Menu("lives.full"),
            lifeUnlimitedMarker = endless,
            addFeedback = plus,
        };
        return counter.With(display, tap, full, missing, unlimited).Tappable(tap.Trigger);
    }
}
