using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class ScreenBoundsTests
{
    // World x and y from -5 to 5 fill a viewport of 100 by 100 pixels: a unit quad at the origin covers 45 to 55.
    private static readonly Matrix4x4 View = Matrix4x4.CreateScale(0.2f, 0.2f, 0.01f);
    private static readonly PixelRect Viewport = new(0, 0, 100, 100);

    [Fact]
    public void A_mesh_whose_shader_keeps_its_vertices_damages_its_own_box_and_a_smoothed_edge()
    {
        var within = Bounds("#pragma bounds mesh");
        var grown = Bounds("#pragma bounds grown");
        var other = Bounds("#pragma cull back");
        var tilted = Bounds("#pragma bounds tilted 0.2");

        Assert.Equal(new PixelRect(43, 43, 14, 14), within);

        // The quad's corners lie half a unit from its upright axis: they rise or fall by a tenth of a unit, a pixel.
        Assert.Equal(new PixelRect(43, 42, 14, 16), tilted);

        // An outline grows by up to 16 logical pixels: here, with a 100 pixel viewport, 1600 / 1920 of one.
        Assert.Equal(new PixelRect(44, 44, 12, 12), grown);
        Assert.Equal(within, within.Intersect(other));
        Assert.True(other.Width > within.Width && other.Height > within.Height);
    }

    // Logical pixels, of the material and of the renderer's block over it: 96 of them are 5 real ones here.
    [Theory]
    [InlineData(96, null, 7)]
    [InlineData(96, 192f, 12)]
    [InlineData(0, null, 2)]
    public void A_mesh_grown_by_a_width_that_its_shader_names_damages_that_much_more(float width, float? overWidth, int margin)
    {
        using var quad = Mesh.Quad();
        var material = new Material(new Shader("test", "#pragma bounds grown _Width"));
        material.SetFloat("_Width", width);
        PropertyBlock? block = null;
        if (overWidth is { } over)
        {
            block = new PropertyBlock();
            block.SetFloat("_Width", over);
        }

        var command = new DrawCommand { Mesh = quad, Material = material, Properties = block, Transform = Matrix4x4.Identity };
        var pass = new RenderPass(null, Viewport, Viewport, null, new PropertyBlock(), new PropertyBlock());

        Assert.Equal(new PixelRect(45 - margin, 45 - margin, 10 + (2 * margin), 10 + (2 * margin)), ScreenBounds.OfMesh(quad, command, pass, View));
    }

    [Fact]
    public void The_bounds_pragma_is_read_and_left_out_of_the_source()
    {
        var shader = new Shader("test", "#pragma cull back\n#pragma bounds mesh\nvoid main() {}");

        Assert.True(shader.IsWithinMesh);
        Assert.Equal(CullMode.Back, shader.State.Cull);
        Assert.DoesNotContain("#pragma", shader.Source);
        Assert.False(new Shader("test", "#pragma cull back").IsWithinMesh);

        var tilted = new Shader("test", "#pragma bounds tilted 0.15\n#pragma redraws 2.5\nvoid main() {}");
        Assert.Equal((0.15f, false, 2.5f), (tilted.MostTilt, tilted.IsWithinMesh, tilted.TimeRedraws));
        Assert.Equal("\n\nvoid main() {}", tilted.Source);
        Assert.Equal(0, shader.MostTilt);

        var grown = new Shader("test", "#pragma bounds grown _OutlineWidth\nvoid main() {}");
        Assert.Equal((true, new ShaderProperty("_OutlineWidth")), (grown.IsGrownOnScreen, grown.Growth));
        Assert.Null(new Shader("test", "#pragma bounds grown").Growth);
    }

    private static PixelRect Bounds(string pragma)
    {
        using var quad = Mesh.Quad();
        var command = new DrawCommand { Mesh = quad, Material = new Material(new Shader("test", pragma)), Transform = Matrix4x4.Identity };
        var pass = new RenderPass(null, Viewport, Viewport, null, new PropertyBlock(), new PropertyBlock());
        return ScreenBounds.OfMesh(quad, command, pass, View);
    }
}
