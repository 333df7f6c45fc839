using Zarvane.Common.Injection;
using Zarvane.Common.Widgets;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Meta.Xp;

/// <summary>The XP bar, from which the rewards of XP levels are claimed.</summary>
public sealed class DisplayXp : InjectableBehaviour
{
    public required Label xpLabel;
    public required ProgressBar progressBar;
    public required Func<Popup> rewardPopup;

    /// <summary>Counts from 1, as the player does.</summary>
    public Label? levelLabel;

    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly XpService _xpService = null!;
    [Inject] private readonly PopupModel _popupModel = null!;

    private int _shownXp;

    public void TryClaimReward()
    {
        if (!_xpService.TryClaimXpReward())
            return;

        Render(animate: true);
        _popupModel.OpenPopup(new PopupData { popupTemplate = rewardPopup });
    }

    public void Render(bool animate)
    {
        var (level, xp, threshold, progress) = _xpService.GetCurrentLevelInfo();
        // A reward that waits fills the bar: the label reads its goal, and the XP beyond it shows once it is claimed.
        xpLabel.Text = $"{Math.Min(xp, threshold)} / {threshold}";
        levelLabel?.Text = $"{level + 1}";
        progressBar.SetProgress(progress, animate);
        _shownXp = xp;
    }

    protected override void OnStart()
    {
        _progressionModel.ProgressionChanged += RenderIfXpChanged;
        Render(animate: false);
    }

    protected override void OnDestroy() => _progressionModel.ProgressionChanged -= RenderIfXpChanged;

    private void RenderIfXpChanged()
    {
        if (_progressionModel.Xp != _shownXp)
            Render(animate: true);
    }
}
