/*
 * Wraps the constructors of rewards, so that content such as Worlds can write Coins(50) without
 * naming a currency. The currency prizes differ only in the Currency that they pass on.
 */
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>Rewards in the player's words.</summary>
internal static class Prizes
{
    public static CurrencyRewardData Coins(int amount) => new(Currency.SoftCurrency, amount);

    /// <summary>
    /// Stored as CompletionPoint, as Tokens are stored as SuperCompletionPoint; whoever follows
    /// either currency through the code must look for these names too.
    /// </summary>
    public static CurrencyRewardData Vouchers(int amount) => new(Currency.CompletionPoint, amount);

    public static CurrencyRewardData Tokens(int amount) => new(Currency.SuperCompletionPoint, amount);

    public static CurrencyRewardData Undos(int amount) => new(Currency.Undo, amount);

    public static CurrencyRewardData Merges(int amount) => new(Currency.MergeColor, amount);

    public static CurrencyRewardData ExtraTubes(int amount) => new(Currency.AddContainer, amount);

    public static UnlimitedLifeRewardData UnlimitedLives(int minutes) => new(minutes);

    public static CustomizableRewardData Unlock(CustomizableSettings customizable) => new(customizable);
}
