/*
 * Rewrites the overlay's labels each frame from the SDK's live interstitial state. ToggleDebug,
 * which the console's switch calls, only sets a flag; the next OnUpdate applies it. The box stays
 * hidden until the SDK is initialized, even when the flag is on.
 */
using Zarvane.Engine.Text;
using Zarvane.Sdk.Core;

namespace Zarvane.Sdk.Debugging;

/// <summary>An overlay that tells why an interstitial would or would not show now.</summary>
public sealed class AdDebugTracker : Behaviour
{
    public required SceneObject box;
    public required Label cooldown;
    public required Label firstSessionCooldown;
    public required Label readiness;
    public required Label verdict;

    private bool _activated;

    public void ToggleDebug(bool value) => _activated = value;

    protected override void OnUpdate()
    {
        box.SetActive(_activated && ZarvaneSdk.IsInitialized);
        if (!box.IsActiveSelf || ZarvaneSdk.Instance is not { } sdk)
            return;

        var interstitial = ZarvaneSdk.ZarvaneInterstitial;
        cooldown.Text = $"Interstitial Cooldown Timer {ZarvaneSdk.GetTimeBeforeNextInterstitial():0.#}";
        firstSessionCooldown.Text = $"First Session Cooldown Timer {sdk.GetRemainTimeBeforeFirstSessionAd():0.#}";
        readiness.Text = $"Max Interstitial Ready :{interstitial?.IsReady}";
        verdict.Text = $"ZvSDK Should display the interstitial : {sdk.ShouldDisplayInterstitial()}";
        // Without an interstitial service these two lines would have nothing to report, so they
        // are hidden and the two timers stay.
        readiness.Object.SetActive(interstitial is not null);
        verdict.Object.SetActive(interstitial is not null);
    }
}
