/*
 * Holds the list of locked currencies that tutorials control and announces each replacement
 * through Updated.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Tutorials;

[Singleton]
public sealed class QuarraTutorialModel
{
    public event Action? Updated;

    public Currency[] lockedCurrencies { get; private set; } = [];

    public void SetLockedCurrencies(Currency[] currencies)
    {
        // Replaces the whole list rather than adding to it, and does so before the event, so that
        // handlers read the new one.
        lockedCurrencies = currencies;
        Updated?.Invoke();
    }

    /// <summary>True for the currencies that are in <see cref="lockedCurrencies"/>.</summary>
    public bool IsCurrencyAvailable(Currency currency) => lockedCurrencies.Contains(currency);
}
