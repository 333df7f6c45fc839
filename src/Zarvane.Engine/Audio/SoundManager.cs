namespace Zarvane.Engine.Audio;

/// <summary>Plays effects and music, each on its own track.</summary>
public static class SoundManager
{
    public static AudioTrack Music => Current.Music;

    public static AudioTrack Effects => Current.Effects;

    /// <summary>The loop that <see cref="PlayMusic"/> last started, unless it was stopped.</summary>
    public static AudioClip? CurrentMusic => Current.MusicVoice?.Clip;

    private static State Current => EngineState.Get<State>();

    private static IAudioOutput Output => GameEngine.Current.Host.Audio;

    /// <inheritdoc cref="IAudioOutput.Preload"/>
    public static void Preload(params IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            Output.Preload(clip);
    }

    /// <summary>Plays an effect once, over whatever else is playing.</summary>
    public static Voice Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        Start(new Voice(clip, Effects, volume, pitch, loop: false, fadeIn: 0));

    /// <summary>Cross-fades to a loop; one that is already playing just goes on.</summary>
    public static void PlayMusic(AudioClip clip, float fadeSeconds = 1.2f)
    {
        if (CurrentMusic == clip)
            return;

        StopMusic(fadeSeconds);
        Current.MusicVoice = Start(new Voice(clip, Music, volume: 1, pitch: 1, loop: true, fadeSeconds));
    }

    public static void StopMusic(float fadeSeconds = 1.2f)
    {
        Current.MusicVoice?.Stop(fadeSeconds);
        Current.MusicVoice = null;
    }

    internal static Voice Start(Voice voice)
    {
        Output.Play(voice);
        return voice;
    }

    private sealed class State
    {
        public readonly AudioTrack Music = new();
        public readonly AudioTrack Effects = new();
        public Voice? MusicVoice;
    }
}
