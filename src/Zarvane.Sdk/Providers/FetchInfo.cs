namespace Zarvane.Sdk.Providers;

public enum LastFetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

public enum FetchFailureReason
{
    None,
    Timeout,
    Error,
}

/// <summary>How the last fetch of the remote configuration went.</summary>
public sealed record FetchInfo(LastFetchStatus LastFetchStatus, FetchFailureReason FailureReason, DateTimeOffset FetchTime);
