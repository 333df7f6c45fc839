namespace Zarvane.Sdk.Providers;

/// <summary>The bridge to the studio's native code.</summary>
public interface INativePlugins
{
    /// <exception cref="ProviderException">The platform has no such class.</exception>
    INativePlugin Create(string className);
}
