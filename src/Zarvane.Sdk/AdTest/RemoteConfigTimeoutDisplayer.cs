/*
 * Shows the fetch state as a colour and a line of text: the fetching state from creation on, then
 * the outcome when the SDK's fetch event calls the handler.
 */
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.AdTest;

/// <summary>A banner that tells how the fetch of the remote configuration is going.</summary>
public sealed class RemoteConfigTimeoutDisplayer : Behaviour
{
    public required Graphic _bg;
    public required Label _txt;
    public Color fetchingColor = new(1f, 0.29f, 0f);
    public Color successColor = new(0.09f, 0.65f, 0.15f);
    public Color failureColor = new(1f, 0f, 0f);

    protected override void OnCreate()
    {
        (_bg.Color, _txt.Text) = (fetchingColor, "Remote config fetching...");
        ZarvaneSdk.OnRemoteConfigFetched.Subscribe(OnRemoteConfigFetched, 0);
    }

    /// <summary>
    /// The event belongs to the type and outlives this object, so without this it would keep
    /// calling a destroyed banner.
    /// </summary>
    protected override void OnDestroy() => ZarvaneSdk.OnRemoteConfigFetched.Unsubscribe(OnRemoteConfigFetched);

    private void OnRemoteConfigFetched(LastFetchStatus status)
    {
        // The event carries only the status, so the details come from the provider. A status other
        // than Success takes the failure colour and reason.
        var fetch = SdkProviders.Current.RemoteConfig.Info;
        (_bg.Color, _txt.Text) = status == LastFetchStatus.Success
            ? (successColor, $"Remote config fetched in {fetch.FetchTime.DateTime}")
            : (failureColor, $"Remote config fetch failed for reason => {fetch.FailureReason}");
    }
}
