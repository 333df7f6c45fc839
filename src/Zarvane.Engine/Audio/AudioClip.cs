namespace Zarvane.Engine.Audio;

/// <summary>A sound whose samples are made on a worker thread, and only once something will really play them.</summary>
/// <param name="render">Fills silent, interleaved stereo samples at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The stored value of a sample at 1.</summary>
    internal const float FullScale = short.MaxValue;

    private const float LongSeconds = 10;

    // A tune takes 20 MB while it is being made, so long clips take turns and each reuses the memory of the last.
    private static readonly Lock Studio = new();

    private volatile short[]? _samples;
    private int _isRequested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Null until <see cref="Prepare"/> has finished. Kept at 16 bits, which halves the memory of the music.</summary>
    internal short[]? Samples => _samples;

    /// <summary>Makes the samples on the calling thread.</summary>
    public ReadOnlyMemory<float> Render()
    {
        var samples = new float[(int)MathF.Round(length * SampleRate) * Channels];
        render(samples);
        _samples = Array.ConvertAll(samples, sample => short.CreateSaturating(MathF.Round(sample * FullScale)));
        return samples;
    }

    public override string ToString() => name;

    internal void Prepare()
    {
        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
            ThreadPool.QueueUserWorkItem(_ => RenderInTurn());
    }

    private void RenderInTurn()
    {
        if (length < LongSeconds)
        {
            Render();
            return;
        }

        lock (Studio)
        {
            Render();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }
}
