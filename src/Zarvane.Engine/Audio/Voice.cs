namespace Zarvane.Engine.Audio;

/// <summary>One playing of a clip. The game sets its targets, and the mixer's thread follows them.</summary>
public sealed class Voice
{
    /// <summary>Even an "instant" change takes this many seconds, because a jump in level clicks.</summary>
    internal const float ShortestFade = 0.02f;

    private readonly double _endTime;

    internal Voice(AudioClip clip, AudioTrack track, float volume, float pitch, bool loop, float fadeIn)
    {
        Clip = clip;
        Track = track;
        Pitch = Math.Max(pitch, 0.01f);
        Loop = loop;
        InitialVolume = fadeIn > 0 ? 0 : volume;
        _endTime = Clock.UnscaledTime + clip.Length / Pitch;
        FadeTo(volume, fadeIn);
    }

    public AudioClip Clip { get; }

    public AudioTrack Track { get; }

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; }

    public bool Loop { get; }

    /// <summary>The volume that the voice has, or is fading to.</summary>
    public float Volume { get; private set; }

    /// <summary>Follows the game's clock, so it answers the same with and without a sound device.</summary>
    public bool IsPlaying => !IsStopped && (Loop || Clock.UnscaledTime < _endTime);

    internal float InitialVolume { get; }

    /// <summary>Volume per second.</summary>
    internal float FadeRate { get; private set; }

    internal bool IsStopped { get; private set; }

    public void FadeTo(float volume, float seconds)
    {
        if (IsStopped)
            return;

        FadeRate = Math.Max(Math.Max(Volume, volume), 0.01f) / Math.Max(seconds, ShortestFade);
        Volume = volume;
    }

    public void Stop(float fadeSeconds = 0)
    {
        FadeTo(0, fadeSeconds);
        IsStopped = true;
    }
}
