/*
 * Moves the journey map from the last seen level to the player's current one. Initialize builds
 * the map and listens for skip requests. Each OnFocus first places everything at the last seen
 * level, then plays the stretch that is left or, with none, checks a frame later for a navigation
 * lock. A finished stretch and a lock found this way both lead to Arrive, which unlocks navigation
 * and may open a reward popup.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Screens.Journey;

/// <summary>The map of worlds and milestones. It plays the progress since the last visit, then announces its reward.</summary>
public sealed partial class JourneyScreen : PrimaryScreen
{
    public Ease cursorEase = Ease.InOutSine;
    public float cursorMoveDuration = 0.4f;

    /// <summary>Seconds before the cursor starts to move.</summary>
    public float delay = 0.4f;

    public required Func<Popup> simpleRewardPopup;
    public required Func<Popup> collectiblePopup;

    [Inject] private readonly JourneyModel _journeyModel = null!;
    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly PopupModel _popupModel = null!;
    [Inject] private readonly RewardsModel _rewardsModel = null!;

    private Tween? _progress;

    public override PrimaryScreenType PrimaryScreenType => PrimaryScreenType.Journey;

    protected override void Initialize()
    {
        BuildMap();
        ShowLevel(_journeyModel.LastSeenLevel);
        UIModel.RequestAnimationSkip += Skip;
    }

    protected override void OnFocus()
    {
        // A tween left from an earlier visit would go on moving what ShowLevel is about to place.
        _progress?.Kill();
        ShowLevel(_journeyModel.LastSeenLevel);
        if (_journeyModel.LastSeenLevel < _progressionModel.Level)
            PlayProgress(_journeyModel.LastSeenLevel, _progressionModel.Level);
        else
            ReleaseStrayLock().Forget();
    }

    protected override void OnDestroy()
    {
        UIModel.RequestAnimationSkip -= Skip;
        base.OnDestroy();
    }

    private void PlayProgress(int from, int to)
    {
        UIModel.SetBlockClick(true);
        scrollRect.Axes = Axes.None;

        // The three joined tweens share duration and ease, so the cursor, its number and the
        // gauge's fill stay in step.
        _progress = new Sequence(Object)
            .Join(levelCursor.Rect.MoveAnchoredYTo(CursorY(to), cursorMoveDuration).Eased(cursorEase))
            .Join(Tween.Count(Object, from, to, cursorMoveDuration, ShowCursorLevel).Eased(cursorEase))
            .Join(Fill.FillTo(RatioOf(to), cursorMoveDuration).Eased(cursorEase))
            .Delayed(delay)
            .OnComplete(FinishProgress);
    }

    private void Skip()
    {
        // The request comes through the shared UI model, so it may be meant for another screen.
        if (UIModel.PrimaryScreen == PrimaryScreenType)
            _progress?.Complete();
    }

    private void FinishProgress()
    {
        _progress = null;
        scrollRect.Axes = Axes.Vertical;
        // Moves on only when the stretch has ended, so that the next focus finds nothing left to
        // play.
        _journeyModel.LastSeenLevel = _progressionModel.Level;
        UIModel.SetBlockClick(false);
        Arrive();
    }

    /// <summary>The game flow locks navigation just after it has focused this screen, and counts on it to unlock.</summary>
    private async Task ReleaseStrayLock()
    {
        await Wait.NextFrame(Lifetime);
        // A frame later another screen may be open, and its lock must stay.
        if (UIModel.PrimaryScreenNavigationLocked && UIModel.PrimaryScreen == PrimaryScreenType)
            Arrive();
    }

    private void Arrive()
    {
        UIModel.SetPrimaryScreenNavigationLocked(false);
        // Needs both a waiting reward and a milestone at exactly the current level; otherwise only
        // the unlocking happens.
        if (_rewardsModel.HasReward && _journeyModel.TryGetMilestone(_progressionModel.Level, out var milestone))
            _popupModel.OpenPopup(new PopupData { popupTemplate = milestone.IsWorld ? collectiblePopup : simpleRewardPopup });
    }
}
