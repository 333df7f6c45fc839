using Zarvane.Sdk.Providers;

namespace BrimletPuzzleGame.Popups;

/// <summary>A video of the rewarded ads. It pays only when it was watched to its end, and one plays at a time.</summary>
public sealed class RewardedVideo
{
    public const string AdUnit = "brimlet-free-coins";

    private Action? _onWatched;
    private Action? _onFailed;
    private bool _isWatched;
    private string _placement = "";

    public bool IsPlaying => _onWatched is not null;

    private static IFullScreenAds Ads => SdkProviders.Current.Mediation.Rewarded;

    /// <param name="placement">Where in the game it was asked for.</param>
    /// <param name="onWatched">Once a video that was watched to its end has closed.</param>
    /// <param name="onFailed">When there is no video to show.</param>
    public void Play(string placement, Action onWatched, Action onFailed)
    {
        if (IsPlaying)
            return;

        (_placement, _onWatched, _onFailed, _isWatched) = (placement, onWatched, onFailed, false);
        Ads.Loaded += OnLoaded;
        Ads.LoadFailed += OnLoadFailed;
        Ads.DisplayFailed += OnDisplayFailed;
        Ads.RewardReceived += OnRewardReceived;
        Ads.Hidden += OnHidden;
        if (Ads.IsReady(AdUnit))
            Ads.Show(AdUnit, _placement);
        else
            Ads.Load(AdUnit);
    }

    private void OnLoaded(string adUnit, AdInfo ad)
    {
        if (adUnit == AdUnit)
            Ads.Show(AdUnit, _placement);
    }

    private void OnLoadFailed(string adUnit, AdError error)
    {
        if (adUnit == AdUnit)
            End(_onFailed);
    }

    private void OnDisplayFailed(string adUnit, AdError error, AdInfo ad)
    {
        if (adUnit == AdUnit)
            End(_onFailed);
    }

    private void OnRewardReceived(string adUnit, AdReward reward, AdInfo ad) => _isWatched |= adUnit == AdUnit;

    private void OnHidden(string adUnit, AdInfo ad)
    {
        if (adUnit == AdUnit)
            End(_isWatched ? _onWatched : null);
    }

    private void End(Action? then)
    {
        Ads.Loaded -= OnLoaded;
        Ads.LoadFailed -= OnLoadFailed;
        Ads.DisplayFailed -= OnDisplayFailed;
        Ads.RewardReceived -= OnRewardReceived;
        Ads.Hidden -= OnHidden;
        (_onWatched, _onFailed) = (null, null);
        then?.Invoke();
    }
}
