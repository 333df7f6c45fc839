using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.UiKit;
using Zarvane.UiKit.Parts;

namespace Zarvane.Quarra.Content.Templates.Hud;

public static class Counters
{
    public const float TopBarCoinsWidth = 182;

    private const float Width = 210;

    /// <summary>A pill that follows the player's coins, vouchers, tokens or stock of a perk.</summary>
    public static Counter Of(Currency currency, float width = Width)
    {
        var name = currency switch
        {
            Currency.SoftCurrency => "Coins",
            Currency.CompletionPoint => "Vouchers",
            Currency.SuperCompletionPoint => "Tokens",
            Currency.Undo => "Undos",
            Currency.MergeColor => "Merges",
            Currency.AddContainer => "ExtraTubes",
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };

        var counter = Kit.Counter(MetaContent.InfoOf(currency).sprite!, width).Named(name);
        return counter.With(new DisplayPlayerCurrency { currency = currency, text = counter.Value });
    }

    /// <summary>A counter that gains fly to while the game is in a flow.</summary>
    public static Counter Receiving(Currency currency, GameFlowState flow, float width = Width)
    {
        var counter = Of(currency, width);
        return counter.With(new SetCurrencyTarget { currency = currency, gameFlowState = flow, target = counter.Icon.Rect });
    }

    /// <summary>For a popup that sells something: it lies exactly on the top bar's coins, which so seem to stay bright.</summary>
    public static Counter OverPopup() => Of(Currency.SoftCurrency, TopBarCoinsWidth).At(Anchor.TopLeft, 417, -Sizes.TopBarY);
}
