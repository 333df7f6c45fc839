namespace Zarvane.Engine.Audio;

/// <summary>Where a host sends the game's sounds.</summary>
public interface IAudioOutput
{
    /// <summary>Gets a clip ready in the background, so that its first playing is on time.</summary>
    void Preload(AudioClip clip);

    void Play(Voice voice);
}
