/*
 * Settings handed to the attribution service at its start, with the callbacks through which it
 * answers. Only the token and the environment are required: a switch left out is false and a
 * callback left out is null, so whoever calls one must check first.
 */
namespace Zarvane.Sdk.Providers;

public enum AttributionEnvironment
{
    Sandbox = 0,
    Production = 1,
}

public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public bool VerboseLogging { get; init; }

    public string? ExternalDeviceId { get; init; }

    public bool IsPreinstallTrackingEnabled { get; init; }

    public bool IsSendingInBackgroundEnabled { get; init; }

    public Action<InstallSource>? AttributionChanged { get; init; }

    /// <summary>Gets the service's description of the event, as <see cref="EventFailed"/> does.</summary>
    public Action<string>? EventTracked { get; init; }

    public Action<string>? EventFailed { get; init; }

    public Action<string>? DeferredDeepLink { get; init; }
}
