namespace Zarvane.Sdk.Providers;

/// <summary>How a provider's task says that the service refused or failed.</summary>
public sealed class ProviderException(string code, string message) : Exception(message)
{
    /// <summary>The name of the service's error code.</summary>
    public string Code { get; } = code;
}
