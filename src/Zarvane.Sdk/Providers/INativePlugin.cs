namespace Zarvane.Sdk.Providers;

/// <summary>Takes a plugin's answer: the name of the method it is for, and one text.</summary>
public delegate void PluginReceiver(string method, string message);

public interface INativePlugin
{
    void Call(string method, PluginReceiver receiver);
}
