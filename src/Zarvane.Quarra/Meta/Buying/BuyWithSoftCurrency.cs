using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Buying;

public abstract class BuyWithSoftCurrency : ABuy
{
    public override Currency Currency => Currency.SoftCurrency;

    protected SoftCurrencyPriceSettings Prices => Settings.SoftCurrencyPriceSettings;
}

public sealed class BuyCancelGameOver : BuyWithSoftCurrency
{
    /// <summary>Shown instead of a price.</summary>
    public required LocalizedString freeText;

    [Inject] private readonly ProgressionModel _progressionModel = null!;

    /// <summary>A level continued once keeps its undo free, so its later dead ends are continued for nothing.</summary>
    public bool IsFree => _progressionModel.IsCurrencyInfinite(Currency.Undo);

    public override int GetPrice() => IsFree ? 0 : Prices.CancelGameOverPrice;

    // The popup is shown again at each dead end, and the price may have gone since the last.
    protected override void OnEnable() => ShowPrice();

    protected override void ShowPrice()
    {
        base.ShowPrice();
        if (IsFree)
            text?.Text = freeText.Get();
    }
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
