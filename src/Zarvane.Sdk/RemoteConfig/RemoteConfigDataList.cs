namespace Zarvane.Sdk.RemoteConfig;

public sealed class RemoteConfigDataList
{
    public List<RemoteConfigBoolParameter> BoolParameters = [];
    public List<RemoteConfigFloatParameter> FloatParameters = [];
    public List<RemoteConfigStringParameter> StringParameters = [];
    public List<RemoteConfigIntParameter> IntParameters = [];

    /// <summary>In the order in which the service is told and asked about them.</summary>
    internal RemoteConfigParameterBase[] All() => [.. BoolParameters, .. FloatParameters, .. IntParameters, .. StringParameters];
}
