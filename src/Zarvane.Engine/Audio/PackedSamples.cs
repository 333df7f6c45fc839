using System.Buffers.Binary;

namespace Zarvane.Engine.Audio;

/// <summary>
/// Stereo samples of 16 bits, packed without loss to about half a byte each: the game's two tunes take 4.6 MB instead of
/// 9.3 MB of the managed heap. Each sample is guessed from the two before it in its channel, and the guess's error is
/// stored in a Rice code: a quotient in unary, then the remainder's low bits. Each block of samples chooses how many bits
/// its remainders take, since a quiet bar and a loud one differ by several. An error too large for the code is stored whole.
/// </summary>
internal sealed class PackedSamples
{
    private const float FullScale = 1 << 15;

    // Interleaved samples, so 256 frames. Shorter blocks follow the music's loudness more closely, but each costs its width.
    private const int BlockSamples = 512;
    private const int WidthBits = 4;

    // This many ones, then the error zigzagged in full: a guess can miss by up to twice full scale, either way.
    private const int Escape = 24;
    private const int WholeBits = 18;

    // The reader takes eight bytes at a time and may start in the last.
    private const int Padding = sizeof(ulong);

    private readonly byte[] _bytes;

    /// <param name="samples">Interleaved, from -1 to 1.</param>
    public PackedSamples(ReadOnlySpan<float> samples)
    {
        // Counted first, to size the bytes at once; the widths chosen then are kept for the writing.
        var widths = new byte[(samples.Length + BlockSamples - 1) / BlockSamples];
        var counter = new BitWriter(null);
        Pack(samples, ref counter, widths, isChoosing: true);
        var writer = new BitWriter(_bytes = new byte[(counter.Bits + 7) / 8 + Padding]);
        Pack(samples, ref writer, widths, isChoosing: false);
        writer.Flush();
        Frames = samples.Length / AudioClip.Channels;
        First = Frames > 0 ? new Reader().Read(this, 0) : default;
    }

    public int Frames { get; }

    /// <summary>The first frame, which the last one of a loop blends into.</summary>
    public Vector2 First { get; }

    /// <summary>What it takes in memory.</summary>
    public int Bytes => _bytes.Length;

    private static void Pack(ReadOnlySpan<float> samples, ref BitWriter writer, byte[] widths, bool isChoosing)
    {
        Span<uint> errors = stackalloc uint[BlockSamples];
        var (channel, other) = (default(History), default(History));
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            var block = errors[..Math.Min(BlockSamples, samples.Length - start)];
            for (var i = 0; i < block.Length; i++)
            {
                var sample = short.CreateSaturating(MathF.Round(samples[start + i] * FullScale));
                block[i] = Zigzag(sample - channel.Guess);
                (channel, other) = (other, channel.Then(sample));
            }

            if (isChoosing)
                widths[start / BlockSamples] = (byte)NarrowestWidth(block);
            var width = widths[start / BlockSamples];
            writer.Write(width, WidthBits);
            foreach (var error in block)
                Write(ref writer, error, width);
        }
    }

    /// <summary>
    /// The width that takes the fewest bits. It lies near the logarithm of the mean error, and the bits fall and then rise
    /// with the width, so a walk from there finds it without trying every width.
    /// </summary>
    private static int NarrowestWidth(ReadOnlySpan<uint> errors)
    {
        var sum = 0L;
        foreach (var error in errors)
            sum += error;

        var best = Math.Clamp(BitOperations.Log2((uint)(sum / Math.Max(errors.Length, 1)) + 1), 0, (1 << WidthBits) - 1);
        var fewest = Bits(errors, best);
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var width = best + step; width >= 0 && width < 1 << WidthBits; width += step)
            {
                var bits = Bits(errors, width);
                if (bits >= fewest)
                    break;
                (best, fewest) = (width, bits);
            }
        }

        return best;
    }

    private static long Bits(ReadOnlySpan<uint> errors, int width)
    {
        var bits = 0L;
        foreach (var error in errors)
        {
            var quotient = error >> width;
            bits += quotient < Escape ? quotient + 1 + width : Escape + WholeBits;
        }

        return bits;
    }

    private static void Write(ref BitWriter writer, uint error, int width)
    {
        var quotient = error >> width;
        if (quotient >= Escape)
        {
            writer.Write((1u << Escape) - 1, Escape);
            writer.Write(error, WholeBits);
            return;
        }

        // The quotient's ones, the zero that ends them, and the remainder.
        writer.Write(((1u << (int)quotient) - 1) << 1, (int)quotient + 1);
        writer.Write(error & ((1u << width) - 1), width);
    }

    private static uint Zigzag(int error) => (uint)((error << 1) ^ (error >> 31));

    private static int Unzigzag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>Unpacks as it goes. Keep one in a field (not readonly); going back more than a frame starts it over.</summary>
    public struct Reader
    {
        private long _bit;
        private int _samplesRead;
        private int _width;
        private History _left;
        private History _right;

        private readonly int FramesRead => _samplesRead / AudioClip.Channels;

        /// <summary>The left and the right sample of a frame.</summary>
        public Vector2 Read(PackedSamples samples, int frame)
        {
            if (frame == FramesRead - 2)
                return new Vector2(_left.BeforeLast, _right.BeforeLast) / FullScale;

            if (frame < FramesRead - 2)
                this = default;
            while (FramesRead <= frame)
                (_left, _right) = (Advance(_left, samples._bytes), Advance(_right, samples._bytes));
            return new Vector2(_left.Last, _right.Last) / FullScale;
        }

        private History Advance(History channel, byte[] bytes)
        {
            if (_samplesRead++ % BlockSamples == 0)
                _width = (int)Take(bytes, WidthBits);

            var window = Peek(bytes);
            var ones = BitOperations.LeadingZeroCount(~window);
            if (ones >= Escape)
            {
                _bit += Escape;
                return channel.Then(channel.Guess + Unzigzag(Take(bytes, WholeBits)));
            }

            _bit += ones + 1;
            var remainder = _width == 0 ? 0 : Take(bytes, _width);
            return channel.Then(channel.Guess + Unzigzag(((uint)ones << _width) | remainder));
        }

        /// <summary>At least 57 bits from the current one on, at the top.</summary>
        private readonly ulong Peek(byte[] bytes) =>
            BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan((int)(_bit >> 3))) << (int)(_bit & 7);

        private uint Take(byte[] bytes, int bits)
        {
            var value = (uint)(Peek(bytes) >> (64 - bits));
            _bit += bits;
            return value;
        }
    }

    /// <summary>Writes bits from the highest of each byte down. Without bytes, it only counts them.</summary>
    private struct BitWriter(byte[]? bytes)
    {
        private ulong _pending;
        private int _pendingBits;
        private int _next;

        public long Bits { get; private set; }

        /// <param name="bits">At most 32, of which the value's lowest are taken.</param>
        public void Write(uint value, int bits)
        {
            Bits += bits;
            if (bytes is null)
                return;

            _pending = (_pending << bits) | (value & (uint)((1UL << bits) - 1));
            for (_pendingBits += bits; _pendingBits >= 8; _pendingBits -= 8)
                bytes[_next++] = (byte)(_pending >> (_pendingBits - 8));
        }

        public void Flush()
        {
            if (bytes is not null && _pendingBits > 0)
                bytes[_next++] = (byte)(_pending << (8 - _pendingBits));
            _pendingBits = 0;
        }
    }

    private readonly record struct History(int BeforeLast, int Last)
    {
        public int Guess => 2 * Last - BeforeLast;

        public History Then(int sample) => new(Last, sample);
    }
}
