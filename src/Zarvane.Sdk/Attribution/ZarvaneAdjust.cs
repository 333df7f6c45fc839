/*
 * Starts the attribution service and acts on its reports of where the install came from.
 * InitializeAdjust sets the options and callbacks. When the attribution changes,
 * OnAttributionChanged drops organic installs, and OnAdjustAttribution looks the network up in
 * Networks and hands the campaign to SetUserProperty. The object also holds the level events it is
 * given, without using them itself.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Attribution;

/// <summary>Starts install attribution, and turns a paid install into a user property: its network and its campaign.</summary>
public sealed class ZarvaneAdjust(ZarvaneSdk sdk)
{
    private const string BeforeBrackets = @" \(";

    // The first word that the network's name contains decides. No property means that nothing is reported.
    private static readonly (string Word, string? Property, string? CutAt)[] Networks =
    [
        ("engine", "engineads", null),
        ("google", null, null),
        ("vungle", "vungle", "_"),
        ("facebook", "facebookads", BeforeBrackets),
        ("applovin", "applovin", BeforeBrackets),
        ("ironsource", "ironsource", BeforeBrackets),
    ];

    public ZarvaneAdjustLevelEventContainer? LevelEvents { get; private set; }

    public static void LogDeepLink(string deepLinkURL) => Log.Info($"Deeplink URL: {deepLinkURL}");

    public static void OnAdjustAttribution(InstallSource attribution)
    {
        if (attribution is not { Network: { } network, Campaign: { } campaign })
            return;

        // Find gives a tuple of nulls when no word matches, so an unknown network and a "google"
        // one both leave at the next check. Case is ignored: "Vungle" finds the "vungle" rule.
        var (_, property, cutAt) = Array.Find(Networks, rule => network.Contains(rule.Word, StringComparison.OrdinalIgnoreCase));
        if (property is null)
            return;

        // A vungle campaign "Summer_DE_01" is cut at its first underscore and goes out as
        // "summer".
        var value = cutAt is null ? campaign : campaign.Split(cutAt)[0];
        ZarvaneSdk.ZarvaneFirebase?.SetUserProperty([property, value.ToLowerInvariant()]);
    }

    public void InitializeAdjust()
    {
        Log.Info("Initialize Adjust SDK");
        var data = sdk.ZarvaneSdkData;
        var attribution = SdkProviders.Current.Attribution;
        // The user id is read once, here, so it should be settled before this method is called.
        // Verbose logging is on only in the sandbox environment.
        attribution.Start(new AttributionConfig(data.ADJUST_TOKEN, data.ADJUST_ENVIRONMENT)
        {
            VerboseLogging = data.ADJUST_ENVIRONMENT == AttributionEnvironment.Sandbox,
            ExternalDeviceId = ZarvaneSdk.ZarvaneFirebase?.FirebaseUserId,
            IsPreinstallTrackingEnabled = true,
            IsSendingInBackgroundEnabled = true,
            AttributionChanged = OnAttributionChanged,
            EventTracked = description => Log.Info($"Adjust Event Success => {description}"),
            EventFailed = description => Log.Info($"Adjust Event Failure => {description}"),
            DeferredDeepLink = LogDeepLink,
        });
        attribution.IsEnabled().LogExceptionIfFaulted();
    }

    public void SetLevelEvents(ZarvaneAdjustLevelEventContainer container) => LevelEvents = container;

    private static void OnAttributionChanged(InstallSource attribution)
    {
        Log.Info($"Adjust Attribution => {attribution}");
        // A missing network makes Contains yield null, and null == false is false, so it is
        // dropped along with the organic installs.
        if (attribution.Network?.Contains("organic", StringComparison.OrdinalIgnoreCase) == false)
            OnAdjustAttribution(attribution);
    }
}
