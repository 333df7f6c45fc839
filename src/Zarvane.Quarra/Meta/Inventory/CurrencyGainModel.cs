using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>Connects those who grant currencies with the animation that flies them to their counters.</summary>
[Singleton]
public sealed class CurrencyGainModel
{
    private readonly Dictionary<Currency, UiRect> _targets = [];

    /// <summary>Carries the gains and the seconds to wait before the first one starts.</summary>
    public event Action<CurrencyGainData[], float>? CurrencyGainedStarted;

    public event Action<CurrencyGainData>? CurrencyGainedFinished;

    public void RequestCurrencyGain(float delay, params CurrencyGainData[] gains) => CurrencyGainedStarted?.Invoke(gains, delay);

    public void SetTarget(Currency currency, UiRect target) => _targets[currency] = target;

    /// <summary>The counter registered last for a currency, unless it has been destroyed since.</summary>
    public UiRect? GetTarget(Currency currency) =>
        _targets.GetValueOrDefault(currency) is { Object.IsAlive: true } target ? target : null;

    public void Finish(CurrencyGainData data) => CurrencyGainedFinished?.Invoke(data);
}
