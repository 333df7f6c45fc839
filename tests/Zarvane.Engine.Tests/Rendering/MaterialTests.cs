/*
 * Shader source is parsed by constructing a `Shader`, and the tests look at what a `Material` then
 * takes from it: render state, default values and property names. They also pin that a copied
 * material has value arrays of its own. No sandbox or device is needed, since parsing and copying
 * are plain object work.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class MaterialTests
{
    /// <summary>
    /// The third case guards against matching by prefix: `_TimeScale` starts with `_Time` but is
    /// another uniform.
    /// </summary>
    [Theory]
    [InlineData("uniform float _Time;", false)]
    [InlineData("uniform float _Time;\nfloat pulse() { return sin(_Time * 3.5); }", true)]
    [InlineData("uniform float _TimeScale;\nfloat pulse() { return _TimeScale; }", false)]
    public void A_shader_that_reads_the_time_is_told_from_one_that_only_declares_it(string source, bool usesTime) =>
        Assert.Equal(usesTime, new Shader("test", source).UsesTime);

    [Fact]
    public void A_material_starts_with_what_its_shader_declares()
    {
        var material = new Material(new Shader("test", """
            #pragma blend additive
            #pragma cull front
            uniform vec4 _BaseColor = vec4(0.5);
            uniform vec2 _Offset = vec2(-1.5, .25); // Not 7.
            uniform vec4 _Array[16];
            """));

        Assert.Equal(new RenderState(BlendMode.Additive, DepthMode.Test, CullMode.Front), material.State);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), material.Color);
        // Missing components are filled with zero, `.25` parses without a leading digit, and the 7
        // in the trailing comment must not be taken for a value.
        Assert.Equal(new Vector4(-1.5f, 0.25f, 0, 0), material.GetVector("_Offset"));
        Assert.True(material.Has("_Array"));
        Assert.False(material.Has("_RimColor"));
    }

    [Fact]
    public void A_copy_shares_no_values_with_its_original()
    {
        var original = new Material(new Shader("test", ""));
        original.SetFloatArray("_Ids", [1, 2]);
        var copy = new Material(original);

        // Writing after the copy was made would show up in `copy` if both held the same array.
        original.SetFloatArray("_Ids", [3, 4]);

        Assert.Equal([1f, 2f], copy.GetFloatArray("_Ids").ToArray());
    }
}
