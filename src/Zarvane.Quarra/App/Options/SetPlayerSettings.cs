/*
 * Shows the stored options on toggles and sends the player's changes through
 * PlayerSettingsService, which both applies and stores them. The options are read once, at
 * creation, so a change made elsewhere later does not move the toggles.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.App.Options;

/// <summary>Binds toggles to the player's options.</summary>
public sealed class SetPlayerSettings : InjectableBehaviour
{
    /// <summary>
    /// A screen may leave out any of the three toggles; Bind skips those that are null.
    /// </summary>
    public Toggle? sfxToggle;
    public Toggle? musicToggle;
    public Toggle? hapticsToggle;

    [Inject] private readonly PlayerSettingsService _playerSettingsService = null!;
    [Inject] private readonly PlayerSettingsModel _playerSettingsModel = null!;

    public void SetMusic(bool isEnabled) => _playerSettingsService.SetMusicEnabled(isEnabled);

    public void SetSfx(bool isEnabled) => _playerSettingsService.SetSfxEnabled(isEnabled);

    public void SetHaptics(bool isEnabled) => _playerSettingsService.SetHapticsEnabled(isEnabled);

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(musicToggle, _playerSettingsModel.MusicEnabled, SetMusic);
        Bind(sfxToggle, _playerSettingsModel.SfxEnabled, SetSfx);
        Bind(hapticsToggle, _playerSettingsModel.HapticsEnabled, SetHaptics);
    }

    private static void Bind(Toggle? toggle, bool isOn, Action<bool> onChanged)
    {
        if (toggle is null)
            return;

        // Set silently and before the handler is attached, so showing the stored value is not
        // taken for a change by the player.
        toggle.SetSilently(isOn);
        toggle.onValueChanged += onChanged;
    }
}
