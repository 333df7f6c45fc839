/*
 * Plays music and effects through one source each, as the stored settings allow. The setters of
 * those settings raise the events heard here, and OnStart applies both settings once, because
 * nothing announces what an earlier run stored. Effects are checked against the setting at the
 * moment they are asked for.
 */
using BrimletPuzzleGame.Events;
using Zarvane.Engine.Audio;

namespace BrimletPuzzleGame.Core;

public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioSource _musicSource;
    public required AudioSource _SFXSource;
    public required AudioClip background;
    public required AudioClip touch;
    public required AudioClip water;
    public required AudioClip confetti;

    public static void PlayTouch() => Instance.PlaySFX(Instance.touch);

    public void ChangeMusicSetting()
    {
        // Music that is already playing is left alone, so a repeated event does not start the
        // track over.
        if (!GameManager.IsMusicEnable)
        {
            _musicSource.Stop();
        }
        else if (!_musicSource.IsPlaying)
        {
            _musicSource.clip = background;
            _musicSource.Play();
        }
    }

    /// <summary>Plays a clip once, over whatever else is heard.</summary>
    public void PlaySFX(AudioClip playAudio)
    {
        if (GameManager.IsSoundEnable)
            _SFXSource.PlayOneShot(playAudio);
    }

    /// <summary>Plays a clip that <see cref="StopSFX"/> cuts short.</summary>
    public void WaterPourSFX(AudioClip playAudio)
    {
        _SFXSource.clip = playAudio;
        if (GameManager.IsSoundEnable)
            _SFXSource.Play();
    }

    public void StopSFX() => _SFXSource.Stop();

    protected override void Subscribe()
    {
        On(EventManager.ChangeMusicSetting, ChangeMusicSetting);
        On(EventManager.ChangeSoundSetting, ChangeSoundSetting);
        // A level can be taken down in the middle of a pour, whose sound must end with it.
        On(EventManager.LevelDestroyed, StopSFX);
    }

    protected override void OnStart()
    {
        SoundManager.Preload(touch, water, confetti);
        ChangeMusicSetting();
        ChangeSoundSetting();
    }

    // The kit's buttons make their sound without asking here.
    private static void ChangeSoundSetting() => SoundManager.Effects.IsMuted = !GameManager.IsSoundEnable;
}
