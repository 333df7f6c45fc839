using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Gives the player an amount of a currency, and saves it. A lesson gives back the perk that it had them use.</summary>
public sealed class AddCurrencyAction : InstantAction
{
    public required Currency currency;
    public int amount = 1;

    [Inject] private readonly ProgressionService _progressionService = null!;

    protected override bool RunsInReplay => false;

    protected override void Run() => _progressionService.TryAddCurrency(currency, amount);

    public override string ToString() => $"{GetType().FullName} => {amount} {currency}";
}
