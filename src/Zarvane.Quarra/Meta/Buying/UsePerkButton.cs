using System.Globalization;
using Zarvane.Common.Injection;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Meta.Buying;

/// <summary>Uses a perk from the stock or, when that is empty, buys one and uses it at once.</summary>
public sealed class UsePerkButton : InjectableBehaviour
{
    public required Currency perkType;

    /// <summary>The price badge, shown while the stock is empty.</summary>
    public required SceneObject perkBuyButton;

    public required SceneObject perkCounter;
    public required SceneObject infiniteMarker;
    public required Label perkCounterText;
    public required Label perkPriceText;
    public required Image icon;
    public required Button button;

    [Inject] private readonly ProgressionService _progressionService = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;
    [Inject] private readonly GameLevelModel _gameLevelModel = null!;
    [Inject] private readonly GameLevelService _gameLevelService = null!;

    private bool _isAnimating;

    public event Action? onSuccess;

    /// <summary>Raised when there is neither stock nor enough coins.</summary>
    public event Action? onFail;

    /// <summary>In coins, for one perk bought and used at once.</summary>
    public int Price => _metaSettingsModel.Settings.SoftCurrencyPriceSettings.GetPriceToBuy(perkType);

    public void Render()
    {
        var count = _progressionModel.GetCurrency(perkType, useDelayedValue: true);
        var isInfinite = _progressionModel.IsCurrencyInfinite(perkType);
        perkCounterText.Text = count.ToString(CultureInfo.InvariantCulture);
        perkPriceText.Text = Price.ToString(CultureInfo.InvariantCulture);
        perkCounter.SetActive(!isInfinite && count > 0);
        perkBuyButton.SetActive(!isInfinite && count <= 0);
        infiniteMarker.SetActive(isInfinite);
        button.Interactable = _gameLevelService.CanUsePerk(perkType);
    }

    public void TryUsePerk()
    {
        if (!_gameLevelService.CanUsePerk(perkType) || _gameLevelModel.IsAnimating || _gameLevelModel.IsUsingPerk || _isAnimating)
            return;

        Object.KillTweens(complete: true);
        if (_progressionService.TryAddCurrency(perkType, -1) || _progressionService.TryAddCurrency(Currency.SoftCurrency, -Price))
            Use();
        else
            Refuse();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        icon.Sprite = _metaSettingsModel.Settings.CurrencySettings.GetCurrencyInfo(perkType).sprite;
    }

    protected override void OnStart()
    {
        _progressionModel.ProgressionChanged += Render;
        _gameLevelModel.LevelDataChanged += Render;
        _gameLevelModel.Transfer += OnTransfer;
        Render();
    }

    // The winning move, once shown, takes every perk away without an event. Asking whether each perk could run would
    // build lists in every frame: the other changes come with events.
    protected override void OnUpdate()
    {
        if (button.Interactable && _gameLevelService.IsWon)
            button.Interactable = false;
    }

    protected override void OnDestroy()
    {
        _progressionModel.ProgressionChanged -= Render;
        _gameLevelModel.LevelDataChanged -= Render;
        _gameLevelModel.Transfer -= OnTransfer;
    }

    private void Use()
    {
        _isAnimating = true;
        Transform.PunchScale(new Vector3(0.15f), 0.2f).Eased(Ease.OutQuad).OnComplete(() => _isAnimating = false);
        _gameLevelService.UsePerk(perkType);
        onSuccess?.Invoke();
        Render();
    }

    private void Refuse()
    {
        Transform.ShakePosition(new Vector3(10f, 0f, 0f), 0.4f).Eased(Ease.OutQuad);
        onFail?.Invoke();
    }

    // The perks hear of a move through the same event, perhaps after this button.
    private void OnTransfer(TransferData transfer, TransferType type) => RenderNextFrame().Forget();

    private async Task RenderNextFrame()
    {
        await Wait.NextFrame(Lifetime);
        Render();
    }
}
