using Zarvane.Common.Injection;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Hud;

public enum ShowCurrencyType
{
    None = 0,
    ShowText = 1,

    /// <summary>The currency's icon follows the number.</summary>
    ShowIcon = 2,
}

/// <summary>Keeps a label at the player's amount of a currency.</summary>
public sealed class DisplayPlayerCurrency : InjectableBehaviour
{
    public required Label text;
    public required Currency currency;
    public ShowCurrencyType type;

    /// <summary>Leaves out what is still flying to the counter.</summary>
    public bool useDelayedValue = true;

    [Inject] private readonly ProgressionModel _progressionModel = null!;

    public Currency Currency => currency;

    protected override void OnStart()
    {
        _progressionModel.ProgressionChanged += Render;
        Render();
    }

    protected override void OnDestroy() => _progressionModel.ProgressionChanged -= Render;

    private void Render()
    {
        var amount = _progressionModel.GetCurrency(currency, useDelayedValue);
        text.Text = type == ShowCurrencyType.ShowIcon ? $"{amount}<sprite=\"Icon_Atlas\" name=\"{currency}\">" : $"{amount}";
    }
}
