namespace Zarvane.Sdk.Providers;

public enum BidKind
{
    Banner,
    Interstitial,
    Video,
}

public sealed record BidRequest(BidKind Kind, string SlotId, int Width = 0, int Height = 0);

/// <summary>The partner that bids for an ad slot before the mediation fills it.</summary>
public interface IHeaderBidding
{
    void Initialize(string appId);

    void Configure(bool testing, bool logging, IAdMediation adNetwork, bool useGeolocation);

    /// <summary>The response is for the mediation's eyes only. No bid is a <see cref="ProviderException"/>.</summary>
    Task<object> RequestBid(BidRequest request);
}
