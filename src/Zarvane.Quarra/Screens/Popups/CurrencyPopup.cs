using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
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

    /// <summary>Says what a refused price was, when there was one.</summary>
    public Label? neededLabel;

    /// <summary>Takes the price, followed by the currency's glyph.</summary>
    public LocalizedString neededText;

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
        var settings = _metaSettingsModel.Settings.CurrencySettings;
        currencyImage.Sprite = settings.GetCurrencyInfo(data.Currency).sprite;
        neededLabel?.Object.SetActive(data.Needed > 0);
        neededLabel?.Text = neededText.Get($"{data.Needed} {settings.GetCurrencyGlyph(data.Currency)}");
        foreach (var counter in currencies)
            counter.Object.SetActive(counter.Currency == data.Currency);
    }
}
