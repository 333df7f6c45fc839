/*
 * Checks that QuarraTutorialModel has already replaced its set of currencies when it raises
 * Updated, by asking it from inside the listener.
 */
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Tutorials;

namespace Zarvane.Quarra.Tests.Tutorials;

public sealed class QuarraTutorialModelTests
{
    [Fact]
    public void A_listener_sees_the_new_currencies_in_place_of_the_old()
    {
        var model = new QuarraTutorialModel();
        var seen = new List<(bool Undo, bool Merge)>();
        model.Updated += () =>
            seen.Add((model.IsCurrencyAvailable(Currency.Undo), model.IsCurrencyAvailable(Currency.MergeColor)));

        // The listed currency is the one reported as available: Undo first, then MergeColor alone.
        model.SetLockedCurrencies([Currency.Undo]);
        model.SetLockedCurrencies([Currency.MergeColor]);

        Assert.Equal([(true, false), (false, true)], seen);
    }
}
