/*
 * Runs a rewarded video for a click and tells listeners through events: onStart before the
 * request, then onSuccess or onFail once ZarvaneService answers.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.App.Ads;

/// <summary>A watch-an-ad button, usable only while an ad is ready. Bind its click to <see cref="WatchRewardedVideo"/>.</summary>
public sealed class WatchRewarded : InjectableBehaviour
{
    public required string placement;
    public required Button button;

    [Inject] private readonly ZarvaneService _zarvaneService = null!;

    public event Action? onStart;

    public event Action? onSuccess;

    public event Action? onFail;

    /// <summary>
    /// The click returns at once, so the outcome reaches others only through the events.
    /// </summary>
    public void WatchRewardedVideo() => Watch().Forget();

    protected override void OnUpdate() => button.Interactable = _zarvaneService.AnyRewardedAvailable();

    private async Task Watch()
    {
        onStart?.Invoke();
        // Also false when the ad throws or never appears.
        var isEarned = await _zarvaneService.ShowRewardedVideo(placement);
        (isEarned ? onSuccess : onFail)?.Invoke();
        Log.Info($"Rewarded video was {isEarned}");
    }
}
