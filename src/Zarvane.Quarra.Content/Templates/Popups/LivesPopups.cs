/*
 * Builds four popups about lives, in two kinds. FullLives and UnlimitedLives go through Notice,
 * which informs and closes. OutOfLives and MoreLives go through Offer, where a life is bought or
 * earned with a video, and both ways end in the same grant action. Amounts and timers are filled
 * in by display behaviours attached to the popup or to a label.
 */
using Zarvane.Common.Decorations;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Quarra.App.Ads;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Meta.Buying;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Popups;

/// <summary>A popup for each state of the lives.</summary>
public static class LivesPopups
{
    private const string Placement = "extra_life";

    public static Popup OutOfLives() => Offer("OutOfLives", "lives.out");

    public static Popup MoreLives() => Offer("MoreLives", "lives.more");

    public static Popup FullLives()
    {
        var amount = Kit.Label(TextStyle.Hero);
        // The display's timer label is not added to the body, so this popup shows the amount
        // alone.
        return Notice("FullLives", Texts.Menu("lives"), Heart(amount), PopupFrame.Paragraph(Texts.Menu("lives.about")))
            .With(Display(amount, timer: Kit.Label(TextStyle.Body)));
    }

    public static Popup UnlimitedLives()
    {
        var timer = Kit.Label(TextStyle.Play.OnCream).Named("Timer");
        return Notice(
            "UnlimitedLives",
            Texts.Meta("unlimited-lives"),
            PopupFrame.Stage(Beating(Icons.HeartUnlimited)),
            timer.With(new DisplayPlayerLivesTimer { lifeTimerText = timer }),
            PopupFrame.Paragraph(Texts.Meta("unlimited-lives.about")));
    }

    private static Popup Notice(string name, LocalizedString title, params SceneObject[] body)
    {
        var (popup, confirm) = (new Popup(), PopupFrame.OkButton());
        confirm.onClick += popup.ButtonClick;
        return PopupFrame.Build(name, popup, title, [.. body, confirm]);
    }

    private static Popup Offer(string name, string title)
    {
        var (popup, add) = (new Popup(), new AddLife { amount = 1 });
        // Adds the life first, then closes the popup. The purchase and the video share this
        // action, so a change here alters both.
        var grant = (Action)add.Add + popup.ButtonClick;

        // Lives can fill up while the popup is open; then there is nothing left to pay for.
        var (buy, state) = (new BuyLife(), new TriggerActionBasedOnLifeState());
        // The confirm button calls state.Trigger, not TryBuy, so a purchase is tried when lives
        // are missing, and in the other two states the tap just closes the popup.
        state.lifeMissing += buy.TryBuy;
        state.lifeFull += popup.ButtonClick;
        state.lifeUnlimited += popup.ButtonClick;
        // Hooked before BuyButton.Build adds its coin sound, so a purchase grants the life, closes
        // the popup and then plays the sound.
        buy.onSuccess += grant;

        var amount = Kit.Label(TextStyle.Hero);
        var timer = Kit.Label(TextStyle.Heading.OnCream).Named("Timer").Wide(170);
        var caption = Kit.Label(Texts.Menu("lives.next"), TextStyle.Body.SecondaryOnCream)
            .With(new BreathingTextAlpha { minAlpha = 0.7f });
        return PopupFrame.Build(
                name,
                popup,
                Texts.Menu(title),
                Heart(amount),
                Kit.Row(caption, timer),
                BuyButton.Build(buy, Texts.Menu("lives.buy"), state.Trigger),
                WatchButton(grant))
            .With(add, state, Display(amount, timer))
            .Add(Counters.OverPopup());
    }

    private static SceneObject WatchButton(Action onEarned)
    {
        var button = Kit.Button(ButtonStyle.Amber)
            .Named("Watch")
            .Sized(560, 140)
            .Row(Kit.Icon(Icons.Video, 92), Kit.Label(Texts.Menu("lives.watch")));
        // The behaviour holds the button and the button's click starts the behaviour, so the click
        // is wired after both are made. The reward hangs on onSuccess and not on the click, so a
        // video that does not succeed grants nothing.
        var watch = new WatchRewarded { placement = Placement, button = button };
        button.onClick += watch.WatchRewardedVideo;
        watch.onSuccess += onEarned;
        return button.With(watch);
    }

    private static DisplayPlayerLives Display(Label amount, Label timer) =>
        new() { lifeAmountText = amount, lifeTimerText = timer, lifeFullText = Texts.Menu("lives.full") };

    private static SceneObject Heart(Label amount) => PopupFrame.Stage(Beating(Icons.Heart).Add(amount.Named("Amount").At(0, 8)));

    private static SceneObject Beating(Sprite heart) =>
        Kit.Icon(heart, 290).With(new BreathingImageBounce { minScale = 0.94f, maxScale = 1.04f, speed = 0.6f });
}
