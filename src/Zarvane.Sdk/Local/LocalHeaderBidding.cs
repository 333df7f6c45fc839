/*
 * Simulates a header bidding partner whose setup calls only write to the log.
 */
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>A partner that bids nothing for every slot.</summary>
public sealed class LocalHeaderBidding : IHeaderBidding
{
    public Reply Reply { get; set; }

    public void Initialize(string appId) => Log.Info($"Local header bidding started for {appId}");

    public void Configure(bool testing, bool logging, IAdMediation adNetwork, bool useGeolocation) =>
        Log.Info($"Local header bidding serves mediation {adNetwork.Version} (testing: {testing}, logging: {logging})");

    public async Task<object> RequestBid(BidRequest request)
    {
        await Reply.Succeed();
        // The result is the request object itself, handed back once the reply has come; a failed
        // reply throws before this point.
        return request;
    }
}
