namespace Zarvane.Engine.Audio;

/// <summary>Sums the playing voices. The game's thread adds them and the device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer : IAudioOutput
{
    private const int MaxVoices = 48;
    private const float LimiterKnee = 0.7f;

    private readonly List<Playback> _playing = new(MaxVoices);
    private readonly Lock _lock = new();

    public void Preload(AudioClip clip) => clip.Prepare();

    public void Play(Voice voice)
    {
        voice.Clip.Prepare();
        lock (_lock)
        {
            // One more effect would be lost in such a crowd, but a missing loop would be noticed.
            if (_playing.Count < MaxVoices || voice.Loop)
                _playing.Add(new Playback(voice));
        }
    }

    /// <summary>Overwrites the buffer with the next interleaved stereo samples, all within -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(output))
                    _playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Leaves ordinary levels untouched and bends louder ones smoothly toward full scale.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 0.99f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private sealed class Playback(Voice voice)
    {
        private const float TrackStep = 1 / (Voice.ShortestFade * AudioClip.SampleRate);

        private PackedSamples.Reader _reader;
        private double _position;
        private float _volume = voice.InitialVolume;
        private float _trackGain = voice.Track.Gain;

        /// <summary>Answers false once there is nothing more to play.</summary>
        public bool AddTo(Span<float> output)
        {
            if (voice.Clip.Samples is not { } samples)
                return !voice.IsStopped;

            var frames = samples.Frames;
            var (volume, fadeStep, trackGain) = (voice.Volume, voice.FadeRate / AudioClip.SampleRate, voice.Track.Gain);
            for (var i = 0; i < output.Length && _position < frames; i += AudioClip.Channels)
            {
                _volume = Scalar.MoveTowards(_volume, volume, fadeStep);
                _trackGain = Scalar.MoveTowards(_trackGain, trackGain, TrackStep);

                var frame = (int)_position;
                var from = _reader.Read(samples, frame);
                var to = frame + 1 < frames ? _reader.Read(samples, frame + 1) : voice.Loop ? samples.First : from;
                var sample = Vector2.Lerp(from, to, (float)(_position - frame)) * _volume * _trackGain;
                output[i] += sample.X;
                output[i + 1] += sample.Y;

                _position += voice.Pitch;
                if (voice.Loop && _position >= frames)
                    _position %= frames;
            }

            return _position < frames && !(voice.IsStopped && _volume == 0);
        }
    }
}
