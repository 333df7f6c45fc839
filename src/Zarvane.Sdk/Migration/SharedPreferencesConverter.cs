/*
 * Moves entries from the native preferences into the engine's Preferences. Init must come before
 * ReadSharedPreferences, which otherwise does nothing. The plugin calls Receive with a method name
 * that picks the handler for the entry's type, and at the end with the completion name, which is
 * passed on to ZarvaneSdk. Integers, longs and strings are kept only under certain session keys,
 * floats and flags under any key.
 */
using System.Globalization;
using Zarvane.Engine.Storage;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Migration;

/// <summary>Copies what earlier versions kept in the native preferences. Each entry arrives as "key:value".</summary>
public sealed class SharedPreferencesConverter : Behaviour
{
    public const string PluginName = "com.zarvanesdk.sharedprefsreader.sharedprefsreader";

    private INativePlugin? _pluginInstance;

    public void Init(string pluginName = PluginName)
    {
        _pluginInstance = SdkProviders.Current.NativePlugins.Create(pluginName);
        Log.Info("Plugin instance created successfully");
    }

    public void ReadSharedPreferences() => _pluginInstance?.Call("GetSharedPreferences", Receive);

    internal static void Receive(string method, string message)
    {
        // Checked before the split, since the completion message need not be a pair.
        if (method == nameof(SharedPreferenceMigrationComplete))
        {
            SharedPreferenceMigrationComplete();
            return;
        }

        // A message without a colon has no value and is skipped.
        if (message.Split(':') is not [var key, var value, ..])
            return;

        // The plugin sends these names as text, so renaming a handler breaks the match and its
        // entries are silently ignored.
        Action<string, string>? handler = method switch
        {
            nameof(OnSharedPrefInt) => OnSharedPrefInt,
            nameof(OnSharedPrefLong) => OnSharedPrefLong,
            nameof(OnSharedPrefFloat) => OnSharedPrefFloat,
            nameof(OnSharedPrefString) => OnSharedPrefString,
            nameof(OnSharedPrefBool) => OnSharedPrefBool,
            _ => null,
        };
        handler?.Invoke(key, value);
    }

    /// <summary>
    /// Seconds become milliseconds: 1700000000 is stored as 1700000000000. The multiplication is
    /// done in 64 bits because the product overflows an int.
    /// </summary>
    private static void OnSharedPrefInt(string key, string value)
    {
        // Milliseconds since 1970 do not fit in 32 bits, so an install time that does is in seconds.
        if (key == SessionPreferences.InstallTime && int.TryParse(value, CultureInfo.InvariantCulture, out var seconds))
            CopyInstallTime(key, (seconds * 1000L).ToString(CultureInfo.InvariantCulture));
        if (key == SessionPreferences.Session && int.TryParse(value, CultureInfo.InvariantCulture, out var session))
        {
            Preferences.SetInt(key, session);
            Log.Info($"Migrating Session: {value}");
        }
    }

    private static void OnSharedPrefLong(string key, string value)
    {
        Log.Info($"{key} {value}");
        // A long is taken to be in milliseconds already and copied unchanged; under another key it
        // is only logged.
        CopyInstallTime(key, value);
    }

    private static void OnSharedPrefFloat(string key, string value)
    {
        // Text such as "1e40" parses to infinity and "NaN" to no number, so both need the finite
        // check.
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            Preferences.SetFloat(key, number);
    }

    private static void OnSharedPrefString(string key, string value)
    {
        Log.Info($"{key} {value}");
        if (key != SessionPreferences.FirstOpenDay)
            return;

        Preferences.SetString(key, value);
        Log.Info($"Migrating First Open Day: {value}");
    }

    private static void OnSharedPrefBool(string key, string value)
    {
        Log.Info($"{key} {value}");
        // Flags travel as "1" or "0" and are stored as integers; "true" does not parse and is
        // skipped.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var flag))
            Preferences.SetInt(key, flag);
    }

    private static void SharedPreferenceMigrationComplete()
    {
        Log.Info("SharedPreference Migration Complete");
        ZarvaneSdk.OnSharedPrefsMigrationComplete();
    }

    private static void CopyInstallTime(string key, string value)
    {
        if (key != SessionPreferences.InstallTime)
            return;

        // Kept as text, because milliseconds do not fit the integer preference.
        Preferences.SetString(key, value);
        Log.Info($"Migrating Install Time: {value}");
    }
}
