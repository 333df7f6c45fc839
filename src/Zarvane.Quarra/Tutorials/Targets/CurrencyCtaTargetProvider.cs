using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens.Hud;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tutorials.Targets;

/// <summary>Picks the displays of some currencies or, given none, of any.</summary>
public sealed class CurrencyCtaTargetProvider : EnumCtaTargetProvider
{
    public Currency[]? allowedCurrencies;

    public override bool Filter(CtaTarget target) =>
        base.Filter(target)
        && target.Object.Find<DisplayPlayerCurrency>() is { } display
        && (allowedCurrencies is null or [] || allowedCurrencies.Contains(display.Currency));
}
