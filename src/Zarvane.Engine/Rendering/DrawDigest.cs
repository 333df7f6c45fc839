using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// A 64-bit digest of everything that a draw's pixels depend on, so that a frame can be told from the last one without
/// keeping a copy of it. Objects count by identity and version, values by their bits.
/// </summary>
internal struct DrawDigest
{
    private ulong _value;

    public DrawDigest(ulong seed) => _value = seed ^ 0x9E3779B97F4A7C15;

    public readonly ulong Value => _value;

    public void Add(ulong bits) => _value = Mix(_value, bits);

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(float value) => Add(Bits(value));

    public void Add(Vector2 value) => Add(((ulong)Bits(value.X) << 32) | Bits(value.Y));

    public void Add(Vector3 value)
    {
        Add(new Vector2(value.X, value.Y));
        Add(value.Z);
    }

    public void Add(Vector4 value)
    {
        Add(new Vector2(value.X, value.Y));
        Add(new Vector2(value.Z, value.W));
    }

    public void Add(in Matrix4x4 value)
    {
        Add(new Vector4(value.M11, value.M12, value.M13, value.M14));
        Add(new Vector4(value.M21, value.M22, value.M23, value.M24));
        Add(new Vector4(value.M31, value.M32, value.M33, value.M34));
        Add(new Vector4(value.M41, value.M42, value.M43, value.M44));
    }

    public void Add(PixelRect value)
    {
        Add(((ulong)(uint)value.X << 32) | (uint)value.Y);
        Add(((ulong)(uint)value.Width << 32) | (uint)value.Height);
    }

    public void Add(Rect? value)
    {
        Add(value.HasValue);
        if (value is { } rect)
            Add(new Vector4(rect.X, rect.Y, rect.Width, rect.Height));
    }

    public void Add(Color? value)
    {
        Add(value.HasValue);
        if (value is { } color)
            Add(color.ToVector());
    }

    public void Add(ReadOnlySpan<float> values)
    {
        Add(values.Length);
        foreach (var value in values)
            Add(value);
    }

    /// <summary>Counts many floats as <see cref="Add(ReadOnlySpan{float})"/> would tell them apart, but faster.</summary>
    /// <remarks>
    /// Four lanes that do not wait on each other: one chain of <see cref="Add(ulong)"/> waits out two multiplications for
    /// each value, and the batch's vertices, hashed in every frame, are most of what a frame at rest does.
    /// </remarks>
    public void AddMany(ReadOnlySpan<float> values)
    {
        Add(values.Length);
        var bits = MemoryMarshal.Cast<float, uint>(values);
        var (a, b, c, d) = (_value, _value ^ 0x6A09E667F3BCC908, _value ^ 0xBB67AE8584CAA73B, _value ^ 0x3C6EF372FE94F82B);
        var i = 0;
        for (; i + 8 <= bits.Length; i += 8)
        {
            a = Mix(a, Pair(bits[i], bits[i + 1]));
            b = Mix(b, Pair(bits[i + 2], bits[i + 3]));
            c = Mix(c, Pair(bits[i + 4], bits[i + 5]));
            d = Mix(d, Pair(bits[i + 6], bits[i + 7]));
        }

        for (; i < bits.Length; i++)
            a = Mix(a, Bits(bits[i]));
        Add(a);
        Add(b);
        Add(c);
        Add(d);
    }

    /// <summary>A texture's pixels: those it holds, those on their way to the device, or what was last drawn into it.</summary>
    /// <param name="isDrawnApart">What cameras draw into it is added apart, for the part of it that is shown.</param>
    public void Add(TextureBase? texture, bool isDrawnApart = false)
    {
        Add(texture is null ? 0 : RuntimeHelpers.GetHashCode(texture));
        if (texture is null)
            return;

        Add(texture.Version);
        Add(texture.IsDisposed);
        Add(texture switch
        {
            RenderTexture target => isDrawnApart ? 0 : target.TimesDrawn,
            PatchedTexture patched => patched.Pending.Count,
            _ => 0,
        });
    }

    public void Add(Mesh? mesh)
    {
        Add(mesh is null ? 0 : RuntimeHelpers.GetHashCode(mesh));
        if (mesh is not null)
            Add(mesh.Version);
    }

    private static ulong Mix(ulong value, ulong bits) =>
        BitOperations.RotateLeft((value ^ bits) * 0xBF58476D1CE4E5B9, 31) * 0x94D049BB133111EB;

    // A spring that comes to rest flips between 0 and -0, which draw alike.
    private static uint Bits(float value) => value == 0 ? 0 : BitConverter.SingleToUInt32Bits(value);

    private static uint Bits(uint bits) => bits == 0x8000_0000 ? 0 : bits;

    private static ulong Pair(uint first, uint second) => ((ulong)Bits(first) << 32) | Bits(second);
}
