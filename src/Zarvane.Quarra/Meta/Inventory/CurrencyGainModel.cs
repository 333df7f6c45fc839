using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>Connects those who grant currencies with the animation that flies them to their counters.</summary>
[Singleton]
public sealed class CurrencyGainModel
{
    /// <summary>Carries the gains and the seconds to wait before the first one starts.</summary>
    public event Action<CurrencyGainData[], float>? CurrencyGainedStarted;

    public void RequestCurrencyGain(float delay, params CurrencyGainData[] gains) => CurrencyGainedStarted?.Invoke(gains, delay);
}
