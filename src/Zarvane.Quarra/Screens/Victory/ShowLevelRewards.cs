using Zarvane.Common.Decorations;
using Zarvane.Common.Injection;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.App;
using Zarvane.Quarra.App.Ads;
using Zarvane.Quarra.App.Languages;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Rewards.Views;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Screens.Victory;

/// <summary>The victory screen: it celebrates one win, whose rewards are already granted, and leads out of the level.</summary>
public sealed partial class ShowLevelRewards : InjectableBehaviour
{
    private const string InterstitialPlacement = "end_level";
    private const float SecondsBetweenGains = 0.35f;
    private const float SecondsForLastGain = 0.75f;

    public required CurrencyToTransform[] currencies;

    /// <summary>The title. Its object needs a <see cref="TextLetterSplitter"/>.</summary>
    public required Label levelFluff;

    /// <summary>The line about other players, whose percentage is made up.</summary>
    public required Label fakeFluff;

    public required LocalizedString levelFluffString;
    public required LocalizedString perfectLevelFluffString;
    public required LocalizedString fakeFluffString;
    public required SceneObject nextLevelButton;

    /// <summary>Takes the place of the next button when a milestone is due.</summary>
    public required SceneObject journeyButton;

    public SceneReference? gameScene;

    /// <summary>Opened at home when the next level has no life to pay for it, as the play button would.</summary>
    public PopupData? outOfLivesPopup;

    /// <summary>Shown when the win pays vouchers.</summary>
    public required CanvasGroup completionDisplay;

    /// <summary>Shown for a win at the first try.</summary>
    public required CanvasGroup perfectCompletionDisplay;

    public required CanvasGroup footerCanvasGroup;
    public required CanvasGroup rewardGaugeCanvasGroup;

    /// <summary>Its views need a canvas group.</summary>
    public required Func<RewardView> rewardPrefab;

    public required SceneObject container;
    public required ProgressBar nextRewardGauge;
    public required GiftCaptions giftCaptions;
    public required SceneObject rewardGiftInactive;
    public required SceneObject rewardGiftActive;
    public required LightSweepRandom lightSweep;
    public float rewardDelay;
    public float animationDuration;
    public Ease popEase = Ease.OutBack;
    public Ease depopEase = Ease.OutFlash;

    [Inject] private readonly RewardsModel _rewardsModel = null!;
    [Inject] private readonly JourneyModel _journeyModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly CurrencyGainModel _currencyGainModel = null!;
    [Inject] private readonly LocalizationModel _localizationModel = null!;
    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly NavigationService _navigationService = null!;
    [Inject] private readonly GameFlowService _gameFlowService = null!;
    [Inject] private readonly ZarvaneService _zarvaneService = null!;
    [Inject] private readonly LifeModel _lifeModel = null!;
    [Inject] private readonly PopupModel _popupModel = null!;
    [Inject] private readonly PlayableLevels _playableLevels = null!;

    private readonly List<RewardView> _rewardViews = [];
    private Sequence? _sequence;
    private bool _hasJourneyReward;
    private bool _backToHome;
    private bool _isShown;
    private bool _isConfirmed;
    private bool _isOutOfLives;

    /// <summary>Raised before anything moves: the place to make the screen visible.</summary>
    public event Action? onShown;

    /// <summary>Raised when the rewards are about to pop in.</summary>
    public event Action? onRewardsShown;

    public event Action? onRewardMultiplied;
    public event Action? onGiftOpened;

    /// <summary>Raised when the buttons come.</summary>
    public event Action? onReady;

    /// <summary>Sends the rewards to their counters, and leaves.</summary>
    public void ConfirmRewards(bool backToHome)
    {
        if (_isConfirmed)
            return;

        (_isConfirmed, _backToHome) = (true, backToHome);
        _uiModel.SetBlockClick(true);
        _sequence?.Kill(complete: true);
        if (_rewardViews.Count == 0 || _rewardsModel.GetCurrentRewards<CurrencyRewardData>() is not { } rewards)
        {
            Exit();
            return;
        }

        var sequence = new Sequence(Object);
        foreach (var (index, reward) in rewards.Index())
        {
            var time = index * SecondsBetweenGains;
            var view = _rewardViews.First(candidate => reward.MatchType(candidate.Data!));
            var counter = Array.Find(currencies, entry => entry.Currency == reward.AmountPair.currency).Transform;
            sequence
                .Insert(time, view.Transform.ScaleTo(2f, animationDuration).Eased(depopEase))
                .Join(view.Object.Get<CanvasGroup>().FadeTo(0f, animationDuration).Eased(depopEase));
            var gain = new CurrencyGainData(reward.AmountPair, view.Transform.Position, counter);
            _currencyGainModel.RequestCurrencyGain(time, gain);
        }

        sequence.InsertCall(rewardDelay * rewards.Count + SecondsForLastGain, Exit);
    }

    /// <summary>What happens while the transition out of the level covers the screen.</summary>
    public async Task ShowInterstitial()
    {
        try
        {
            Log.Info("ShowInterstitial:");
            await _zarvaneService.ShowInterstitial(InterstitialPlacement);
            Log.Info("Finish Interstitiail:");
        }
        finally
        {
            _uiModel.SetBlockClick(false);
        }

        // Last, because the journey blocks clicks again for its own animation.
        _gameFlowService.ConfirmWin(_backToHome);
        if (_isOutOfLives && outOfLivesPopup is not null)
            _popupModel.OpenPopup(outOfLivesPopup);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rewardsModel.Changed += OnRewardsChanged;
        _rewardsModel.RewardMultiplied += PlayMultiplication;
        _uiModel.RequestAnimationSkip += Skip;
    }

    protected override void OnDestroy()
    {
        _rewardsModel.Changed -= OnRewardsChanged;
        _rewardsModel.RewardMultiplied -= PlayMultiplication;
        _uiModel.RequestAnimationSkip -= Skip;
    }

    private void OnRewardsChanged()
    {
        if (_isShown || !Object.IsActive || _rewardsModel is not { RewardBundle: { } bundle, Origin: RewardBundleOrigin.GameWin })
            return;

        // The bundle is set before the level advances, so this is still the level that was won.
        _isShown = true;
        PlayVictory(_progressionModel.Level, bundle);
    }

    private void Skip() => _sequence?.Complete();

    private void Exit()
    {
        if (gameScene is not { Path: var path })
            return;

        // A next level that cannot be played is refused here, before its scene is loaded behind the home screen. Unlimited
        // lives can run out during the level: the next one is then paid for as from home, or not started.
        if (!_hasJourneyReward && !_backToHome && _playableLevels.Refuses(_progressionModel.Level))
            _backToHome = true;
        else if (!_hasJourneyReward && !_backToHome && !_lifeModel.CanStartLevel)
            (_backToHome, _isOutOfLives) = (true, true);

        var navigation = _hasJourneyReward || _backToHome
            ? _navigationService.UnloadSceneAsync(path, ShowInterstitial)
            : _navigationService.LoadSceneAsync(path, LoadMode.Additive, ShowInterstitial);
        navigation.Forget();
    }
}
