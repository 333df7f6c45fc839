using System.Buffers.Binary;

namespace Zarvane.Engine.Audio;

/// <summary>
/// Stereo samples of 16 bits, packed without loss to about half their size. Each is guessed from the two before it in its
/// channel, and stored as one byte of error or, when the guess is too far off, as a marker and the sample itself.
/// </summary>
internal sealed class PackedSamples
{
    private const float FullScale = 1 << 15;
    private const sbyte Marker = sbyte.MinValue;

    private readonly byte[] _bytes;

    /// <param name="samples">Interleaved, from -1 to 1.</param>
    public PackedSamples(ReadOnlySpan<float> samples)
    {
        _bytes = new byte[Pack(samples, [])];
        Pack(samples, _bytes);
        Frames = samples.Length / AudioClip.Channels;
        First = Frames > 0 ? new Reader().Read(this, 0) : default;
    }

    public int Frames { get; }

    /// <summary>The first frame, which the last one of a loop blends into.</summary>
    public Vector2 First { get; }

    /// <summary>Gives the number of bytes. With nowhere to write them, it only counts.</summary>
    private static int Pack(ReadOnlySpan<float> samples, Span<byte> bytes)
    {
        var (length, channel, other) = (0, default(History), default(History));
        foreach (var value in samples)
        {
            var sample = short.CreateSaturating(MathF.Round(value * FullScale));
            var error = sample - channel.Guess;
            var isNear = Math.Abs(error) <= sbyte.MaxValue;
            if (!bytes.IsEmpty)
            {
                bytes[length] = (byte)(isNear ? error : Marker);
                if (!isNear)
                    BinaryPrimitives.WriteInt16LittleEndian(bytes[(length + 1)..], sample);
            }

            length += isNear ? 1 : 1 + sizeof(short);
            (channel, other) = (other, channel.Then(sample));
        }

        return length;
    }

    /// <summary>Unpacks as it goes. Keep one in a field (not readonly); going back more than a frame starts it over.</summary>
    public struct Reader
    {
        private int _offset;
        private int _framesRead;
        private History _left;
        private History _right;

        /// <summary>The left and the right sample of a frame.</summary>
        public Vector2 Read(PackedSamples samples, int frame)
        {
            if (frame == _framesRead - 2)
                return new Vector2(_left.BeforeLast, _right.BeforeLast) / FullScale;

            if (frame < _framesRead - 2)
                this = default;
            for (; _framesRead <= frame; _framesRead++)
                (_left, _right) = (Advance(_left, samples._bytes), Advance(_right, samples._bytes));
            return new Vector2(_left.Last, _right.Last) / FullScale;
        }

        private History Advance(History channel, byte[] bytes)
        {
            var error = (sbyte)bytes[_offset++];
            if (error != Marker)
                return channel.Then(channel.Guess + error);

            var sample = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(_offset));
            _offset += sizeof(short);
            return channel.Then(sample);
        }
    }

    private readonly record struct History(int BeforeLast, int Last)
    {
        public int Guess => 2 * Last - BeforeLast;

        public History Then(int sample) => new(Last, sample);
    }
}
