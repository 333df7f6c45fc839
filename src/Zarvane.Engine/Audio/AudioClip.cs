using System.Runtime.CompilerServices;

namespace Zarvane.Engine.Audio;

/// <summary>A sound whose samples are made on a worker thread, and only once something will really play them.</summary>
/// <param name="render">Fills silent, interleaved stereo samples at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float LongSeconds = 10;

    private static readonly Lock Studio = new();

    private volatile PackedSamples? _samples;
    private int _isRequested;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal PackedSamples? Samples => _samples;

    /// <summary>Makes the samples on the calling thread.</summary>
    public ReadOnlyMemory<float> Render()
    {
        var samples = new float[(int)MathF.Round(length * SampleRate) * Channels];
        render(samples);
        _samples = new PackedSamples(samples);
        return samples;
    }

    public override string ToString() => name;

    internal void Prepare()
    {
        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
            ThreadPool.QueueUserWorkItem(length < LongSeconds ? _ => Keep() : _ => KeepInTurn());
    }

    // Not inlined, so that no caller's frame holds on to the full-size samples.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Keep() => Render();

    // A tune needs 20 MB while it is made, which no ordinary collection gives back to the system. This one takes a frame.
    private void KeepInTurn()
    {
        lock (Studio)
        {
            Keep();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
