/*
 * Runs one medium-rectangle ad unit from header bid to removal. InitializeMrecAd goes first: it
 * requests a bid, or skips it when there is no Amazon id, and InitializeMaxMrec then creates the
 * view. Showing is a separate step that asks Refusal unless forced. The two flags follow the calls
 * made on this object, as it subscribes to no events of the mediation.
 */
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Debugging;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.RemoteConfig;

namespace Zarvane.Sdk.Ads;

/// <summary>The medium rectangle: an ad of 300 x 250 points that stays on screen, as a banner does.</summary>
public sealed class ZarvaneMrec(ZarvaneSdkData data)
{
    private readonly IAdViews _views = SdkProviders.Current.Mediation.Mrec;
    private readonly string _MrecAdUnitID = data.ANDROID_MREC_AD_UNIT_ID;
    private readonly string _MrecAmazonAdUnitId = data.AMAZON_ANDROID_MREC_AD_UNIT_ID;

    public bool IsMrecShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// The size serves the bid request alone; the view is created from the ad unit and the
    /// position.
    /// </summary>
    public void InitializeMrecAd(AdViewPosition mrecPosition) => InitializeAmazonMrec(300, 250, mrecPosition);

    /// <summary>Unless forced, only when the remote configuration allows it.</summary>
    public void ShowMrecAd(bool force)
    {
        if (!force && Refusal() is { } refusal)
        {
            Log.Info(refusal);
            return;
        }

        _views.Show(_MrecAdUnitID);
        IsMrecShown = true;
        Log.Info("mrec Successfully shown");
    }

    public void HideMrecAd()
    {
        // The call is passed on whatever IsMrecShown says, so hiding twice reaches the mediation
        // twice.
        _views.Hide(_MrecAdUnitID);
        IsMrecShown = false;
        Log.Info("Mrec Successfully hidden");
    }

    public void DestroyMrecAd()
    {
        _views.Destroy(_MrecAdUnitID);
        IsMrecShown = false;
        IsDestroyed = true;
        Log.Info("Mrec Successfully destroyed");
    }

    public void ToggleMrecAutoRefresh(bool state)
    {
        _views.SetAutoRefresh(_MrecAdUnitID, state);
        Log.Info(state ? "Mrec Auto refresh enabled" : "Mrec Auto refresh disabled,banner ads should be loaded by hand");
    }

    /// <summary>
    /// The first check that fails gives the reason, and null means that showing is allowed. On a
    /// first launch with MrecOn true and MrecOnFirstSession false, the answer is the first-session
    /// text and the delay is not looked at.
    /// </summary>
    private static string? Refusal()
    {
        // A missing configuration refuses in the same way as a switch that is off.
        if (ZarvaneSdk.RemoteConfigData is not { } config || !config.GetBoolParameter(RemoteConfigKeys.MrecOn))
            return "Mrec disabled due to setting in remote config";
        if (ZarvaneSdk.IsFirstLaunch && !config.GetBoolParameter(RemoteConfigKeys.MrecOnFirstSession))
            return "Mrec  disabled for first session";
        // Reached once both switches allow the ad, so the delay can still hold back a first
        // session that is otherwise permitted.
        return ZarvaneSdk.IsInFirstSessionAdDelay ? "Mrec Disabled because of first session delay" : null;
    }

    private void InitializeAmazonMrec(int width, int height, AdViewPosition mrecPosition)
    {
        if (_MrecAmazonAdUnitId.Length == 0)
        {
            Log.Warning("Amazon Mrec Ad Unit Id is empty, can't initialize amazon mrec");
            InitializeMaxMrec(mrecPosition, PreBid.NoAdUnit);
            return;
        }

        Log.Info("Initializing amazon Mrec");
        // The rectangle is requested as a Banner bid with its own size. The answer may come later,
        // so the view need not exist yet when InitializeMrecAd returns.
        PreBid.Request(new BidRequest(BidKind.Banner, _MrecAmazonAdUnitId, width, height), _views, _MrecAdUnitID, error =>
        {
            // Creates the view after a failed bid too; the status then holds the error's message.
            InitializeMaxMrec(mrecPosition, error ?? PreBid.Succeeded);
            if (error is null)
                Log.Info("Amazon Mrec initialized");
            else
                Log.Warning($"Amazon Mrec failed to initialize => {error}");
        });
    }

    private void InitializeMaxMrec(AdViewPosition mrecPosition, string preBidStatus)
    {
        ZarvaneDebuggerManager.Instance?.AmazonMrecInitStatus = preBidStatus;
        _views.Create(_MrecAdUnitID, mrecPosition);
        Log.Info($"Creating mrec with position =>{mrecPosition}");
        IsMrecShown = false;
        // Clearing the flag lets a destroyed rectangle be set up again on the same object.
        IsDestroyed = false;
    }
}
