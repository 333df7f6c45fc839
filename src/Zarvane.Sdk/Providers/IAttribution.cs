namespace Zarvane.Sdk.Providers;

/// <summary>The campaign that an install came from.</summary>
public sealed record InstallSource(string? Network, string? Campaign);

public sealed record AttributionEvent(string Token)
{
    public Dictionary<string, string?> CallbackParameters { get; } = [];
}

public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement)
{
    public Dictionary<string, string?> CallbackParameters { get; } = [];
}

/// <summary>The service that tells where installs come from, and what they go on to earn.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    Task<bool> IsEnabled();

    void AddGlobalCallbackParameter(string key, string? value);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);
}
