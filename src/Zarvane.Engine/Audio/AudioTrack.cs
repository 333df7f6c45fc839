namespace Zarvane.Engine.Audio;

/// <summary>A family of sounds that the player turns up, down or off together. Muted sounds run on unheard.</summary>
public sealed class AudioTrack
{
    public bool IsMuted { get; set; }

    public float Volume { get; set; } = 1;

    internal float Gain => IsMuted ? 0 : Volume;
}
