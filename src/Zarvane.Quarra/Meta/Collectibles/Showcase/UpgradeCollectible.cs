/*
 * Sells the next step of either the selected or the browsed collectible. Render refreshes the
 * price label when the progression or a collectible changes. Upgrade leaves the rules and the
 * payment to the service. After a refusal, the texts and price are stored in the UI model before
 * the popup opens; after a purchase with rewards, clicks are blocked for a moment and the reward
 * popup follows.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>The upgrade button: it pays for the next step and announces its rewards, or says what is lacking.</summary>
public sealed class UpgradeCollectible : InjectableBehaviour
{
    // Long enough to watch the piece being unlocked.
    private const float SecondsBeforeRewards = 1.5f;

    public required Label priceLabel;
    public Func<Popup>? notEnoughPopup;
    public Func<Popup>? upgradeRewardPopup;
    public required LocalizedString notEnoughtCompletionPoint;
    public required LocalizedString notEnoughtCompletionPointTitle;
    public required LocalizedString notEnoughtSuperCompletionPoint;
    public required LocalizedString notEnoughtSuperCompletionPointTitle;

    /// <summary>Follows the selected collectible rather than the browsed one.</summary>
    public bool useSaved;

    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly PopupModel _popupModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    public int ID => useSaved ? _collectiblesModel.SavedCollectibleID : _collectiblesModel.CurrentCollectibleID;

    public void Upgrade()
    {
        // Read before the purchase, which raises the level: afterwards the service would return
        // the following step, and the rewards just granted would go unannounced.
        var step = _collectiblesService.GetUpgradeStep(ID);
        if (!_collectiblesService.TryUpgradeCollectible(ID))
            ExplainRefusal();
        else if (step.rewardBundle is { HasRewards: true })
            AnnounceRewards().Forget();
    }

    public void Render()
    {
        // In the other states the service returns a price of zero, so the label keeps its last
        // text rather than offering a step for 0.
        if (_collectiblesService.GetCollectibleState(ID) is not (CollectibleState.Upgradable or CollectibleState.SuperUpgradable))
            return;

        var price = _collectiblesService.GetUpgradePrice(ID);
        priceLabel.Text = $"{price.amount} {_metaSettingsModel.Settings.CurrencySettings.GetCurrencyGlyph(price.currency)}";
    }

    protected override void OnStart()
    {
        _progressionModel.ProgressionChanged += Render;
        _collectiblesModel.CollectibleChanged += Render;
        Render();
    }

    protected override void OnDestroy()
    {
        _progressionModel.ProgressionChanged -= Render;
        _collectiblesModel.CollectibleChanged -= Render;
    }

    private void ExplainRefusal()
    {
        var state = _collectiblesService.GetCollectibleState(ID);
        // An unknown collectible and a complete one have no step that more currency could buy, so
        // the refusal stays silent.
        if (state is CollectibleState.None or CollectibleState.Full)
            return;

        var (currency, price) = _collectiblesService.GetUpgradePrice(ID);
        _uiModel.SetCurrencyPopupData(state == CollectibleState.Upgradable
            ? new CurrencyPopupData(currency, notEnoughtCompletionPoint, notEnoughtCompletionPointTitle, price)
            : new CurrencyPopupData(currency, notEnoughtSuperCompletionPoint, notEnoughtSuperCompletionPointTitle, price));
        _popupModel.OpenPopup(new PopupData { popupTemplate = notEnoughPopup });
    }

    private async Task AnnounceRewards()
    {
        _uiModel.SetBlockClick(true);
        try
        {
            await Wait.Seconds(SecondsBeforeRewards, Lifetime);
            _popupModel.OpenPopup(new PopupData { popupTemplate = upgradeRewardPopup });
        }
        finally
        {
            // Also runs when the wait is cut short by an exception, such as a cancellation;
            // otherwise clicks would stay blocked.
            _uiModel.SetBlockClick(false);
        }
    }
}
