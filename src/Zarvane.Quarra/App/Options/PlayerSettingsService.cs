/*
 * Passes each option to the sound manager or the haptics and then to the model that stores it.
 * Initialization runs the same setters on the stored values; the model ignores values it already
 * holds, so this raises no Changed event.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Audio;

namespace Zarvane.Quarra.App.Options;

/// <summary>Applies the player's options to sound and haptics, at the start and at every change.</summary>
[Singleton]
public sealed class PlayerSettingsService : Service
{
    [Inject] private readonly PlayerSettingsModel _playerSettingsModel = null!;

    public void SetMusicEnabled(bool isEnabled)
    {
        // Applied before it is stored, so listeners to the model's event find the sound already
        // switched.
        SoundManager.Music.IsMuted = !isEnabled;
        _playerSettingsModel.SetMusicEnabled(isEnabled);
    }

    public void SetSfxEnabled(bool isEnabled)
    {
        SoundManager.Effects.IsMuted = !isEnabled;
        _playerSettingsModel.SetSfxEnabled(isEnabled);
    }

    public void SetHapticsEnabled(bool isEnabled)
    {
        Haptics.Enabled = isEnabled;
        _playerSettingsModel.SetHapticsEnabled(isEnabled);
    }

    protected override Task InitializeInternal()
    {
        SetMusicEnabled(_playerSettingsModel.MusicEnabled);
        SetSfxEnabled(_playerSettingsModel.SfxEnabled);
        SetHapticsEnabled(_playerSettingsModel.HapticsEnabled);
        return Task.CompletedTask;
    }
}
