using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.UiKit;
using Zarvane.UiKit.Parts;

namespace Zarvane.Quarra.Content.Templates.Hud;

public static class Counters
{
    /// <summary>A pill that follows the player's coins, vouchers, tokens or stock of a perk.</summary>
    public static Counter Of(Currency currency, float width = 210)
    {
        var (name, icon) = currency switch
        {
            Currency.SoftCurrency => ("Coins", Icons.Coin),
            Currency.CompletionPoint => ("Vouchers", Icons.Voucher),
            Currency.SuperCompletionPoint => ("Tokens", Icons.Token),
            Currency.Undo => ("Undos", Icons.Undo),
            Currency.MergeColor => ("Merges", Icons.Merge),
            Currency.AddContainer => ("ExtraTubes", Icons.AddContainer),
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };

        var counter = Kit.Counter(icon, width).Named(name);
        return counter.With(new DisplayPlayerCurrency { currency = currency, text = counter.Value });
    }

    /// <summary>The coins, bright above a popup that sells something.</summary>
    public static Counter OverPopup() => Of(Currency.SoftCurrency).At(Anchor.Top, 18, -Sizes.TopBarY - 130);
}
