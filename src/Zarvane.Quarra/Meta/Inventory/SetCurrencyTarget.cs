using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>Makes a counter the place that gains of its currency fly to, whenever the game is in a given flow.</summary>
public sealed class SetCurrencyTarget : InjectableBehaviour
{
    public required Currency currency;
    public required GameFlowState gameFlowState;

    /// <summary>Its own rectangle when left empty.</summary>
    public UiRect? target;

    [Inject] private readonly CurrencyGainModel _currencyGainModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    protected override void OnStart()
    {
        _uiModel.Changed += Register;
        Register();
    }

    protected override void OnDestroy() => _uiModel.Changed -= Register;

    private void Register()
    {
        if (_uiModel.GameFlowState == gameFlowState)
            _currencyGainModel.SetTarget(currency, target ?? Object.Rect);
    }
}
