using Zarvane.Sdk.Migration;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

public sealed class LocalNativePlugins : INativePlugins
{
    public LocalPreferencesReader PreferencesReader { get; init; } = new();

    public INativePlugin Create(string className) => className == SharedPreferencesConverter.PluginName
        ? PreferencesReader
        : throw new ProviderException("ClassNotFound", $"There is no plugin named {className}");
}
