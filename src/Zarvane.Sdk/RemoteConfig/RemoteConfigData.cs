/*
 * Gathers the parameters of several declared lists into one set and looks them up by key.
 * ZarvaneFirebaseRemoteConfig builds it, then updates the parameters in place, so the properties
 * and getters search again on each call and return the value of that moment. Until a remote text
 * has been accepted, that value is the declared default.
 */
using Zarvane.Sdk.Attribution;

namespace Zarvane.Sdk.RemoteConfig;

/// <summary>All declared parameters with their current values. Asking for an undeclared key is an error.</summary>
public sealed class RemoteConfigData
{
    public RemoteConfigData(IEnumerable<RemoteConfigDataList> lists)
    {
        foreach (var list in lists)
        {
            // AddRange copies references: the parameters stay the same objects as in the given
            // lists, and an update shows in both.
            Parameters.BoolParameters.AddRange(list.BoolParameters);
            Parameters.FloatParameters.AddRange(list.FloatParameters);
            Parameters.StringParameters.AddRange(list.StringParameters);
            Parameters.IntParameters.AddRange(list.IntParameters);
        }

        Log.Info($"{Parameters.BoolParameters.Count} {Parameters.FloatParameters.Count} "
            + $"{Parameters.StringParameters.Count} {Parameters.IntParameters.Count}");
    }

    public RemoteConfigDataList Parameters { get; } = new();

    /// <summary>
    /// Empty until ReadValues parses a level event text; it replaces the whole container rather
    /// than adding to it.
    /// </summary>
    public ZarvaneAdjustLevelEventContainer LevelEventContainer { get; internal set; } = new();

    public bool ShowBanner => GetBoolParameter(RemoteConfigKeys.ShowBanner);

    public bool BannerFirstSession => GetBoolParameter(RemoteConfigKeys.BannerFirstSession);

    public bool ShowInterstitial => GetBoolParameter(RemoteConfigKeys.ShowInterstitial);

    public bool InterstitialFirstSession => GetBoolParameter(RemoteConfigKeys.InterstitialFirstSession);

    /// <summary>Seconds from the start of the first launch to its first ad.</summary>
    public float AdDelayFirstSession => GetFloatParameter(RemoteConfigKeys.AdDelayFirstSession);

    /// <summary>Seconds between two interstitials.</summary>
    public float Capping => GetFloatParameter(RemoteConfigKeys.Capping);

    public string ForceUpdateInfo => GetStringParameter(RemoteConfigKeys.ForceUpdateInfo);

    public bool GetBoolParameter(string key) => Find(Parameters.BoolParameters, key).Value;

    public float GetFloatParameter(string key) => Find(Parameters.FloatParameters, key).Value;

    public string GetStringParameter(string key) => Find(Parameters.StringParameters, key).Value;

    public int GetIntParameter(string key) => Find(Parameters.IntParameters, key).Value;

    public void PrintRemoteConfigData()
    {
        RemoteConfigParameterBase[] parameters =
        [
            .. Parameters.BoolParameters,
            .. Parameters.FloatParameters,
            .. Parameters.StringParameters,
            .. Parameters.IntParameters,
        ];
        // The invariant culture prints 0.5 with a dot on every device.
        foreach (var parameter in parameters)
            Log.Info(FormattableString.Invariant($"{parameter.Kind} Key: {parameter.Key} Value: {parameter.BoxedValue}"));
    }

    /// <summary>
    /// Keys match exactly, case included, and only within the list of the requested type: an int
    /// parameter asked for through GetFloatParameter throws.
    /// </summary>
    private static T Find<T>(List<T> parameters, string key)
        where T : RemoteConfigParameterBase
    {
        foreach (var parameter in parameters)
        {
            if (parameter.Key == key)
                return parameter;
        }

        throw new KeyNotFoundException($"No {typeof(T).Name} is declared with the key \"{key}\"");
    }
}
