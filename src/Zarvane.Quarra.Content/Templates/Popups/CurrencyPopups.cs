/*
 * Builds the popups that explain a currency, report a price out of reach or sell a perk, and the
 * actions that open them. Wire attaches a data setter and an opener to the owner's object and
 * returns one action that runs both. The shared layout from Build names no currency: its title,
 * picture and texts go to CurrencyPopup empty, and the popup data says what to show.
 */
using Zarvane.Common.Decorations;
using Zarvane.Common.Widgets;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Content.Templates.Hud;
using Zarvane.Quarra.Meta.Buying;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens.Actions;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.Quarra.Screens.Popups;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Popups;

/// <summary>
/// The popups about one currency. Each <c>Open</c> method puts what it needs on an object, and returns the action for a button
/// or an event to call.
/// </summary>
public static class CurrencyPopups
{
    /// <summary>For a price that the player cannot pay: says how to earn more.</summary>
    /// <param name="price">The price that was refused, read at the moment of the tap.</param>
    public static Action OpenShortOf(SceneObject owner, Currency currency, Func<int> price) =>
        Wire(owner, ShortOf(currency), NotEnoughCurrency, price);

    /// <summary>
    /// The last text's key is built from the enum's name, so Currency.Undo looks up short.Undo; a
    /// new or renamed currency needs a matching text.
    /// </summary>
    public static CurrencyPopupData ShortOf(Currency currency) =>
        new(currency, MetaContent.InfoOf(currency).description, Texts.Menu($"short.{currency}"));

    public static Action OpenAbout(SceneObject owner, Currency currency) => Wire(owner, About(currency), AboutCurrency);

    /// <summary>Explains a perk and sells one.</summary>
    public static Action OpenShop(SceneObject owner, Currency perk) => Wire(owner, About(perk), () => Shop(perk));

    /// <summary>Shows whatever <see cref="Zarvane.Quarra.Screens.UIModel.currencyPopupData"/> holds.</summary>
    public static Popup NotEnoughCurrency() => Acknowledged("NotEnoughCurrency");

    private static Popup AboutCurrency() => Acknowledged("Currency");

    private static CurrencyPopupData About(Currency currency) =>
        new(currency, MetaContent.InfoOf(currency).description, MetaContent.InfoOf(currency).name);

    private static Action Wire(SceneObject owner, CurrencyPopupData data, Func<Popup> template, Func<int>? price = null)
    {
        var (subject, opener) = (new SetCurrencyPopupData { data = data, needed = price }, PopupFrame.Opener(template));
        owner.With(subject, opener);
        // Joined delegates run in order, so the data is in place before the popup opens.
        return (Action)subject.Set + opener.Open;
    }

    private static Popup Acknowledged(string name)
    {
        var confirm = PopupFrame.OkButton();
        var popup = Build(name, confirm);
        confirm.onClick += popup.ButtonClick;
        return popup;
    }

    private static Popup Shop(Currency perk)
    {
        var buy = new BuyPerk { perk = perk };
        var add = new AddCurrency { currency = perk, amount = 1, useDelayedValue = false };
        var popup = Build("Perk", BuyButton.Build(buy, Texts.Menu("buy"), buy.TryBuy).With(add));
        // BuyButton.Build has already hooked its coin sound to onSuccess, so a sale plays the
        // sound, adds one perk and then closes the popup.
        buy.onSuccess += add.Add;
        buy.onSuccess += popup.ButtonClick;
        return popup.Add(Counters.OverPopup());
    }

    private static CurrencyPopup Build(string name, SceneObject action)
    {
        var picture = Kit.Icon(null, 230).At(0, 44).With(new BreathingImageBounce { minScale = 0.96f, maxScale = 1.04f });
        // One counter for each configured currency, all on the same spot. The array matters: a
        // lazy query would run twice, and the popup would get displays of counters that were never
        // put in the frame.
        var counters = MetaContent.Currencies().currencies.Select(info => Counters.Of(info.type).At(18, -128)).ToArray();
        var content = PopupFrame.Paragraph().Named("Content");
        var needed = Kit.Label(TextStyle.Heading.OnCream).Named("Needed");

        var close = Kit.CloseButton().With(new ClickOnEscape());
        var frame = Kit.Popup(close: close)
            .Column(PopupFrame.Stage(picture).Add(counters.Select(counter => counter.Object)), content, needed, action);
        var popup = new CurrencyPopup
        {
            titleLabel = frame.Label,
            contentLabel = content,
            neededLabel = needed,
            neededText = Texts.Menu("short.needed"),
            currencyImage = picture,
            currencies = [.. counters.Select(counter => counter.Object.Get<DisplayPlayerCurrency>())],
        };
        // Wired this late because the popup takes its title label from the frame, and the frame
        // already holds this button.
        close.onClick += popup.ButtonClick;
        return PopupFrame.Around(name, popup, frame);
    }
}
