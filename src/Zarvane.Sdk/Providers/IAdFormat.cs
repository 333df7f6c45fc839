namespace Zarvane.Sdk.Providers;

/// <summary>What all ad formats share. The first argument of every event is the ad unit id.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? RevenuePaid;

    void SetLocalExtraParameter(string adUnitId, string key, object value);
}
