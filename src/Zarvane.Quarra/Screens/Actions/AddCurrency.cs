using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Actions;

public sealed class AddCurrency : InjectableBehaviour
{
    public required int amount;
    public required Currency currency;

    /// <summary>Counters keep the old amount until a flight delivers the gain.</summary>
    public bool useDelayedValue = true;

    [Inject] private readonly ProgressionService _progressionService = null!;

    public void Add() => _progressionService.TryAddCurrency(currency, amount, useDelayedValue);
}
