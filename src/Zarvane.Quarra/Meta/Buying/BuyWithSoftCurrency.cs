using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Buying;

public abstract class BuyWithSoftCurrency : ABuy
{
    public override Currency Currency => Currency.SoftCurrency;

    protected SoftCurrencyPriceSettings Prices => Settings.SoftCurrencyPriceSettings;
}

public sealed class BuyCancelGameOver : BuyWithSoftCurrency
{
    public override int GetPrice() => Prices.CancelGameOverPrice;
}

public sealed class BuyLife : BuyWithSoftCurrency
{
    public override int GetPrice() => Prices.AddLifePrice;
}

public sealed class BuyPerk : BuyWithSoftCurrency
{
    public required Currency perk;

    public override int GetPrice() => Prices.GetPriceToBuy(perk);
}
