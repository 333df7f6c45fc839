namespace Zarvane.Engine.Audio.Synthesis;

/// <summary>The stereo samples of a clip in the making, onto which tones are laid.</summary>
public sealed class Tape
{
    /// <summary>Seconds over which every tone ends, so that none is cut off with a click.</summary>
    private const float Release = 0.03f;

    private readonly float[] _samples;
    private readonly bool _loops;

    private Tape(float[] samples, bool loops) => (_samples, _loops) = (samples, loops);

    /// <summary>A clip that ends in silence.</summary>
    /// <param name="peak">The level of its loudest sample.</param>
    /// <param name="room">How much reverberation it gets, from 0 to about 1.</param>
    public static AudioClip Effect(string name, float length, float peak, float room, Action<Tape> compose) =>
        new(name, length, samples => new Tape(samples, loops: false).Record(compose, peak, room));

    /// <summary>A seamless loop: whatever rings past its end is heard at its start.</summary>
    public static AudioClip Loop(string name, float length, float peak, float room, Action<Tape> compose) =>
        new(name, length, samples => new Tape(samples, loops: true).Record(compose, peak, room));

    /// <param name="start">In seconds.</param>
    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Tape Add(double start, Tone tone, double level = 1, double pan = 0)
    {
        var (left, right) = (level * Math.Sqrt((1 - pan) / 2), level * Math.Sqrt((1 + pan) / 2));
        var index = (int)(start * AudioClip.SampleRate) * AudioClip.Channels;
        for (var frame = 0; frame < tone.Length * AudioClip.SampleRate; frame++, index += AudioClip.Channels)
        {
            if (index >= _samples.Length && !_loops)
                break;

            index %= _samples.Length;
            var time = (double)frame / AudioClip.SampleRate;
            var value = tone.Wave(time) * Math.Min((tone.Length - time) / Release, 1);
            _samples[index] += (float)(value * left);
            _samples[index + 1] += (float)(value * right);
        }

        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart, drifting from left to right.</summary>
    public Tape Run(double start, double step, Func<double, Tone> instrument, ReadOnlySpan<int> notes, double level = 1)
    {
        for (var i = 0; i < notes.Length; i++)
            Add(start + i * step, instrument(notes[i]), level, pan: 0.6 * ((i + 0.5) / notes.Length - 0.5));
        return this;
    }

    private void Record(Action<Tape> compose, float peak, float room)
    {
        compose(this);
        if (room > 0)
            Reverb.Apply(_samples, room, _loops);

        var gain = peak / Math.Max(_samples.Max(MathF.Abs), float.Epsilon);
        var fadeOut = Math.Max(Release * AudioClip.SampleRate * AudioClip.Channels, _samples.Length / 4f);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= _loops ? gain : gain * Math.Min((_samples.Length - 1 - i) / fadeOut, 1);
    }
}
