using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>A uniform that a linked program really uses.</summary>
internal sealed class GlUniform(GL gl, ShaderProperty property, int location, UniformType type, int length)
{
    private readonly float[] _sent = Filled(length * FloatsIn(type), float.NaN);

    public ShaderProperty Property => property;

    public bool IsTexture => type is UniformType.Sampler2D or UniformType.Sampler2DArray;

    /// <summary>Missing numbers count as zeros and surplus ones are dropped.</summary>
    public void Set(ReadOnlySpan<float> values)
    {
        values = values[..Math.Min(values.Length, _sent.Length)];

        // Most values stay the same from draw to draw, and each one sent makes the driver revalidate its state.
        if (values.SequenceEqual(_sent.AsSpan(0, values.Length)) && !_sent.AsSpan(values.Length).ContainsAnyExcept(0))
            return;

        Array.Clear(_sent);
        values.CopyTo(_sent);
        ReadOnlySpan<float> sent = _sent;
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, (uint)length, sent); break;
            case UniformType.FloatVec2: gl.Uniform2(location, (uint)length, sent); break;
            case UniformType.FloatVec3: gl.Uniform3(location, (uint)length, sent); break;
            case UniformType.FloatVec4: gl.Uniform4(location, (uint)length, sent); break;
            case UniformType.FloatMat4: gl.UniformMatrix4(location, (uint)length, false, sent); break;
            default: gl.Uniform1(location, (int)sent[0]); break;
        }
    }

    private static int FloatsIn(UniformType type) => type switch
    {
        UniformType.FloatVec2 => 2,
        UniformType.FloatVec3 => 3,
        UniformType.FloatVec4 => 4,
        UniformType.FloatMat4 => 16,
        _ => 1,
    };

    private static float[] Filled(int count, float value) => [.. Enumerable.Repeat(value, count)];
}
