namespace Zarvane.Engine.Audio;

/// <summary>Plays sounds that belong to an object: they stop when it is disabled or destroyed.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnEnable;

    /// <summary>Plays on the music track instead of the effects track.</summary>
    public bool isMusic;

    public float volume = 1;
    public float pitch = 1;

    /// <summary>Seconds over which <see cref="clip"/> fades in and everything fades out.</summary>
    public float fade;

    private readonly List<Voice> _oneShots = [];
    private Voice? _voice;

    public bool IsPlaying => _voice is { IsPlaying: true };

    private AudioTrack Track => isMusic ? SoundManager.Music : SoundManager.Effects;

    /// <summary>Plays <see cref="clip"/> from its start.</summary>
    public void Play()
    {
        _voice?.Stop(fade);
        _voice = clip is null ? null : SoundManager.Start(new Voice(clip, Track, volume, pitch, loop, fade));
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip oneShot)
    {
        _oneShots.RemoveAll(voice => !voice.IsPlaying);
        _oneShots.Add(SoundManager.Start(new Voice(oneShot, Track, volume, pitch, loop: false, fadeIn: 0)));
    }

    /// <summary>Stops <see cref="clip"/>; one-shots ring out.</summary>
    public void Stop() => _voice?.Stop(fade);

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        foreach (var voice in _oneShots)
            voice.Stop(fade);
    }
}
