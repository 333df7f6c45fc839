/*
 * Listens for the revenue events of the ad formats and passes each payment on to two services. The
 * constructor does the wiring. After that the static handlers each build their own record from the
 * same ad info, so nothing needs to be called on the object.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Analytics;

/// <summary>Reports what each ad impression earned: to attribution first, then to analytics. Make only one.</summary>
public sealed class ZarvaneMonetizationEvent
{
    private const string Currency = "USD";

    public ZarvaneMonetizationEvent()
    {
        var ads = SdkProviders.Current.Mediation;
        IAdFormat[] formats = [ads.Interstitial, ads.RewardedInterstitial, ads.Banner, ads.Rewarded, ads.Mrec];
        foreach (var format in formats)
        {
            // Handlers run in the order they are added, which puts attribution ahead of analytics.
            // A second instance would add both again and report each payment twice.
            format.RevenuePaid += OnAdRevenuePaidAdjustEvent;
            format.RevenuePaid += OnAdRevenuePaidFirebaseEvent;
        }
    }

    private static void OnAdRevenuePaidAdjustEvent(string adUnitId, AdInfo ad)
    {
        var revenue = new AdRevenue("applovin_max_sdk", ad.Revenue, Currency, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement);
        // Read at each payment, so an id that is settled after construction is still picked up;
        // until then the value is null.
        revenue.CallbackParameters["user_id"] = ZarvaneSdk.ZarvaneFirebase?.FirebaseUserId;
        SdkProviders.Current.Attribution.TrackAdRevenue(revenue);
        Log.Info("Sending ad revenue data to adjust");
    }

    private static void OnAdRevenuePaidFirebaseEvent(string adUnitId, AdInfo ad)
    {
        SdkProviders.Current.Analytics.LogEvent("ad_impression",
            new("ad_platform", "appLovin"),
            new("ad_source", ad.NetworkName),
            new("ad_format", ad.AdFormat),
            new("ad_unit_name", ad.AdUnitIdentifier),
            new("value", ad.Revenue),
            new("currency", Currency),
            new("placement", ad.Placement));
        Log.Info("Sending ad revenue data to firebase");
    }
}
