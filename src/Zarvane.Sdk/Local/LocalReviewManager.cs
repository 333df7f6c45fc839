using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>There is no store to rate the game in, so a launch is only logged.</summary>
public sealed class LocalReviewManager : IReviewManager
{
    private int _nRequests;

    public Reply RequestReply { get; set; }

    public Reply LaunchReply { get; set; }

    public async Task<ReviewInfo> RequestReviewFlow()
    {
        await RequestReply.Succeed();
        return new ReviewInfo($"review-{++_nRequests}");
    }

    public async Task LaunchReviewFlow(ReviewInfo? info)
    {
        await LaunchReply.Succeed();
        if (info is null)
            throw new ProviderException("InvalidRequest", "A review needs a ticket");
        Log.Info($"The store would now ask for a rating ({info.Ticket})");
    }
}
