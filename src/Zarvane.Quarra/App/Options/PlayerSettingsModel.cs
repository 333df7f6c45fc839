/*
 * Keeps three on/off options as integers in the preferences and raises one shared event when a
 * stored value changes. The event does not say which option it was, so listeners read the
 * properties again.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;

namespace Zarvane.Quarra.App.Options;

/// <summary>The player's options, kept in the preferences. All are on until turned off.</summary>
[Singleton]
public sealed class PlayerSettingsModel
{
    public event Action? Changed;

    public bool MusicEnabled
    {
        get => Read("MusicEnabled");
        set => Write("MusicEnabled", value);
    }

    public bool SfxEnabled
    {
        get => Read("SfxEnabled");
        set => Write("SfxEnabled", value);
    }

    public bool HapticsEnabled
    {
        get => Read("HapticsEnabled");
        set => Write("HapticsEnabled", value);
    }

    public void SetMusicEnabled(bool isEnabled) => MusicEnabled = isEnabled;

    public void SetSfxEnabled(bool isEnabled) => SfxEnabled = isEnabled;

    public void SetHapticsEnabled(bool isEnabled) => HapticsEnabled = isEnabled;

    /// <summary>
    /// The default of 1 is what makes an option that was never stored count as on.
    /// </summary>
    private static bool Read(string key) => Preferences.GetInt(key, 1) > 0;

    private void Write(string key, bool isEnabled)
    {
        // Writing the current value neither stores nor notifies, so turning on an untouched option
        // leaves its key absent.
        if (isEnabled == Read(key))
            return;

        Preferences.SetInt(key, isEnabled ? 1 : 0);
        Changed?.Invoke();
    }
}
