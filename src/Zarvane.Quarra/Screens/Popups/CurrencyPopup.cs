using Zarvane.Common.Injection;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Screens.Hud;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>Explains the currency that <see cref="UIModel.currencyPopupData"/> names.</summary>
public sealed class CurrencyPopup : Popup
{
    public required Label titleLabel;
    public required Label contentLabel;
    public required Image currencyImage;

    /// <summary>Only the counter of the popup's currency is shown.</summary>
    public DisplayPlayerCurrency[] currencies = [];

    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    public override void Open()
    {
        base.Open();
        var data = _uiModel.currencyPopupData;
        titleLabel.Text = data.Title.Get();
        contentLabel.Text = data.Content.Get();
        currencyImage.Sprite = _metaSettingsModel.Settings.CurrencySettings.GetCurrencyInfo(data.Currency).sprite;
        foreach (var counter in currencies)
            counter.Object.SetActive(counter.Currency == data.Currency);
    }
}
