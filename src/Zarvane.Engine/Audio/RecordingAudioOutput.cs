namespace Zarvane.Engine.Audio;

/// <summary>Makes no sound and no samples; it notes what a player would have heard start.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<AudioClip> Played { get; } = [];

    public void Preload(AudioClip clip)
    {
    }

    public void Play(Voice voice)
    {
        if (!voice.Track.IsMuted)
            Played.Add(voice.Clip);
    }
}
