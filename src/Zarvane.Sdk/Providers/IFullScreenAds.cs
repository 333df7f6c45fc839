namespace Zarvane.Sdk.Providers;

/// <summary>Ads that cover the game. A show ends in <see cref="Hidden"/> or <see cref="DisplayFailed"/>, never both.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError, AdInfo>? DisplayFailed;

    /// <summary>Comes before <see cref="Hidden"/>, for rewarded formats only.</summary>
    event Action<string, AdReward, AdInfo>? RewardReceived;

    event Action<string, AdInfo>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placement);

    /// <summary>Takes back every show that has not appeared yet: it never does, and ends in <see cref="DisplayFailed"/>.</summary>
    void Withdraw();
}
