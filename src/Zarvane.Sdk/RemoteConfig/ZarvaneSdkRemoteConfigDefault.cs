namespace Zarvane.Sdk.RemoteConfig;

/// <summary>Declares remote parameters and their defaults. Over all such settings, a key may be declared only once.</summary>
public sealed class ZarvaneSdkRemoteConfigDefault(RemoteConfigDataList configData)
{
    private readonly RemoteConfigDataList _configData = configData;

    /// <summary>Copies, so that remote values never change the authored ones.</summary>
    public RemoteConfigDataList FethAllParameters() => new()
    {
        BoolParameters = _configData.BoolParameters.ConvertAll<RemoteConfigBoolParameter>(p => new(p.Key, p.Value)),
        FloatParameters = _configData.FloatParameters.ConvertAll<RemoteConfigFloatParameter>(
            p => new(p.Key, p.Value) { FromRemoteStringToFloat = p.FromRemoteStringToFloat }),
        StringParameters = _configData.StringParameters.ConvertAll<RemoteConfigStringParameter>(p => new(p.Key, p.Value)),
        IntParameters = _configData.IntParameters.ConvertAll<RemoteConfigIntParameter>(p => new(p.Key, p.Value)),
    };

    public RemoteConfigDataList GetRemoteConfigDataList() => FethAllParameters();
}
