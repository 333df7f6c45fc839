using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>Stands in for the native store of earlier versions: one JSON object of key to value, if the file exists.</summary>
public sealed class LocalPreferencesReader : INativePlugin
{
    public const string FileName = "old-preferences.json";

    public Reply Reply { get; set; }

    public void Call(string method, PluginReceiver receiver)
    {
        if (method != "GetSharedPreferences")
            throw new ProviderException("MethodNotFound", $"The preferences reader has no method named {method}");

        Answer(receiver).Forget();
    }

    private async Task Answer(PluginReceiver receiver)
    {
        // A store that cannot be read has nothing to hand over.
        var entries = await Reply.Arrive() ? DataFiles.TryRead(FileName) : null;
        foreach (var (key, value) in entries ?? [])
        {
            if (value is JValue entry && MessageFor(entry) is var (method, text))
                receiver(method, $"{key}:{text}");
        }

        receiver("SharedPreferenceMigrationComplete", "");
    }

    private static (string Method, string Text)? MessageFor(JValue entry) => entry.Value switch
    {
        long and >= int.MinValue and <= int.MaxValue => ("OnSharedPrefInt", DataFiles.TextOf(entry)),
        long => ("OnSharedPrefLong", DataFiles.TextOf(entry)),
        double => ("OnSharedPrefFloat", DataFiles.TextOf(entry)),
        string text => ("OnSharedPrefString", text),
        bool flag => ("OnSharedPrefBool", flag ? "1" : "0"),
        _ => null,
    };
}
