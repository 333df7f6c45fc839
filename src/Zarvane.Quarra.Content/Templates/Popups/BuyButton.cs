using Zarvane.Engine.Audio;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Buying;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Popups;

public static class BuyButton
{
    /// <summary>A popup's "Confirm" with a price. It rings when that is paid, and explains when it cannot be.</summary>
    public static Button Build(ABuy buy, LocalizedString text, Action onClick)
    {
        buy.text = Kit.Label(TextStyle.Title).Named("Price");
        var button = Kit.Button(ButtonStyle.Green, onClick)
            .Named("Confirm")
            .Sized(Sizes.ActionButton)
            .With(buy)
            .Row(36, Kit.Label(text, TextStyle.Title), buy.text);
        buy.onSuccess += () => SoundManager.Play(Sounds.Coin);
        buy.onFail += CurrencyPopups.OpenShortOf(button, buy.Currency, buy.GetPrice);
        return button;
    }
}
