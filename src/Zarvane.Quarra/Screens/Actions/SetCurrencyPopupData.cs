using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>Says what the currency popup is about, before a button opens it.</summary>
public sealed class SetCurrencyPopupData : InjectableBehaviour
{
    public required CurrencyPopupData data;

    /// <summary>The price asked at the moment of the tap, which the popup shows beside what the player has.</summary>
    public Func<int>? needed;

    [Inject] private readonly UIModel _uiModel = null!;

    public void Set() => _uiModel.SetCurrencyPopupData(needed is null ? data : data with { Needed = needed() });
}
