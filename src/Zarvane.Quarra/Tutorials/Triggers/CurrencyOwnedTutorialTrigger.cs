/*
 * Holds while the player's balance of one currency is above zero: 1 is enough, 0 is not.
 */
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Tutorials.Triggers;

public sealed class CurrencyOwnedTutorialTrigger : ProgressionTutorialTrigger
{
    public required Currency currency;

    protected override bool Holds(ProgressionModel progression) => progression.GetCurrency(currency) > 0;
}
