using Zarvane.Common.Injection;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Buying;

/// <summary>Lets a button pay a price. What that buys is wired to <see cref="onSuccess"/>.</summary>
public abstract class ABuy : InjectableBehaviour
{
    /// <summary>Shows the price, followed by the currency's icon.</summary>
    public Label? text;

    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    public event Action? onSuccess;

    public event Action? onFail;

    public abstract Currency Currency { get; }

    protected MetaSettings Settings => _metaSettingsModel.Settings;

    public abstract int GetPrice();

    public void TryBuy() => TryBuy(GetPrice());

    public bool TryBuy(int amount)
    {
        // What is bought may be kept in another file, as a life is: it is on the disk before its price is.
        using var batch = _progressionService.SaveTogether();
        var isPaid = _progressionService.TryAddCurrency(Currency, -amount);
        (isPaid ? onSuccess : onFail)?.Invoke();
        return isPaid;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowPrice();
    }

    /// <summary>Writes the price again, for a price that may have changed since the button was made.</summary>
    protected virtual void ShowPrice() => text?.Text = GetPrice() + Settings.CurrencySettings.GetCurrencyGlyph(Currency);
}
