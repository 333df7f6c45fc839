namespace Zarvane.Sdk.Providers;

/// <summary>The store's ticket for one rating dialog.</summary>
public sealed record ReviewInfo(string Ticket);

/// <summary>The store's rating dialog. The store decides whether it really shows, and never says.</summary>
public interface IReviewManager
{
    Task<ReviewInfo> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewInfo? info);
}
