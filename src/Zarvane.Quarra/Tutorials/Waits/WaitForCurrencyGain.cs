using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Waits for a change of one of the currencies. For coins it only waits with <c>checkInstant</c> off.</summary>
public sealed class WaitForCurrencyGain : WaitForAction<Currency>
{
    /// <summary>Waits until the gain has flown to its counter. Without it, spending counts too.</summary>
    public bool useAnimation = true;

    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly CurrencyGainModel _currencyGainModel = null!;

    private Currency _currentCurrency;

    protected override bool CheckValue() => values.Contains(_currentCurrency);

    protected override void Register()
    {
        if (useAnimation)
            _currencyGainModel.CurrencyGainedFinished += OnGainFinished;
        else
            _progressionModel.CurrencyAdded += OnCurrencyAdded;
    }

    protected override void Unregister()
    {
        _currencyGainModel.CurrencyGainedFinished -= OnGainFinished;
        _progressionModel.CurrencyAdded -= OnCurrencyAdded;
    }

    private void OnGainFinished(CurrencyGainData data) => OnCurrencyAdded(data.gain.currency, data.gain.amount);

    private void OnCurrencyAdded(Currency currency, int amount)
    {
        _currentCurrency = currency;
        WaitFor();
    }
}
