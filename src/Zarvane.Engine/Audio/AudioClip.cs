namespace Zarvane.Engine.Audio;

/// <summary>A sound whose samples are made on a worker thread, and only once something will really play them.</summary>
/// <param name="render">Fills silent, interleaved stereo samples at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private volatile float[]? _samples;
    private int _isRequested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal float[]? Samples => _samples;

    /// <summary>Makes the samples on the calling thread, unless they exist already.</summary>
    public ReadOnlyMemory<float> Render()
    {
        if (_samples is { } ready)
            return ready;

        var samples = new float[(int)MathF.Round(length * SampleRate) * Channels];
        render(samples);
        return _samples = samples;
    }

    public override string ToString() => name;

    internal void Prepare()
    {
        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
            ThreadPool.QueueUserWorkItem(_ => Render());
    }
}
