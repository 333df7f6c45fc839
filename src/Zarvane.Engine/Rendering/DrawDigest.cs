using System.Runtime.CompilerServices;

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

    public void Add(ulong bits) =>
        _value = BitOperations.RotateLeft((_value ^ bits) * 0xBF58476D1CE4E5B9, 31) * 0x94D049BB133111EB;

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

    // A spring that comes to rest flips between 0 and -0, which draw alike.
    private static uint Bits(float value) => value == 0 ? 0 : BitConverter.SingleToUInt32Bits(value);
}
