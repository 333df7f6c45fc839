using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>Says what the currency popup is about, before a button opens it.</summary>
public sealed class SetCurrencyPopupData : InjectableBehaviour
{
    public required CurrencyPopupData data;

    [Inject] private readonly UIModel _uiModel = null!;

    public void Set() => _uiModel.SetCurrencyPopupData(data);
}
