/*
 * Runs the video offer from the click to the multiplied reward. ApplyMultiplier starts Watch,
 * which blocks clicks while the video is up and then asks RewardsService for the modifier;
 * ShowLevelRewards animates the new amounts when RewardsModel reports them.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.App.Ads;
using Zarvane.Quarra.Meta.Rewards;

namespace Zarvane.Quarra.Screens.Victory;

/// <summary>Offers, once, to multiply the coins of a win for watching a video.</summary>
public sealed class ApplyRewardedVideoMultiplier : InjectableBehaviour
{
    private const string Placement = "end_level_bonus";

    public required Button button;

    [Inject] private readonly RewardsService _rewardsService = null!;
    [Inject] private readonly ZarvaneService _zarvaneService = null!;
    [Inject] private readonly UIModel _uiModel = null!;

    private Task _watching = Task.CompletedTask;

    public void ApplyMultiplier()
    {
        // The task of the last video doubles as the guard against a second click while one is
        // running.
        if (!Enabled || !_watching.IsCompleted)
            return;

        _watching = Watch();
        _watching.Forget();
    }

    protected override void OnUpdate() => button.Interactable = _zarvaneService.AnyRewardedAvailable();

    private async Task Watch()
    {
        _uiModel.SetBlockClick(true);
        var isEarned = await _zarvaneService.ShowRewardedVideo(Placement);
        _uiModel.SetBlockClick(false);
        if (!isEarned)
            return;

        // Both go off together, as OnUpdate would otherwise make the button clickable again.
        Enabled = button.Interactable = false;
        _rewardsService.ApplyRewardedVideoModifier();
    }
}
