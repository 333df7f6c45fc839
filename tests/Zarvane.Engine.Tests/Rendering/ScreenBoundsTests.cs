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

        // The quad covers 45 to 55, and 2 pixels on each side for the smoothed edge make 43 to 57.
        Assert.Equal(new PixelRect(43, 43, 14, 14), within);

        // The quad's corners lie half a unit from its upright axis: they rise or fall by a tenth of a unit, a pixel.
        Assert.Equal(new PixelRect(43, 42, 14, 16), tilted);

        // An outline grows by up to 16 logical pixels: here, with a 100 pixel viewport, 1600 / 1920 of one.
        Assert.Equal(new PixelRect(44, 44, 12, 12), grown);
        // An intersection equal to `within` means that it lies wholly inside `other`. A shader
        // that promises nothing must get the larger box, since its vertices may go anywhere.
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
        // With no block the material's own width has to be used; where a block sets the width, it
        // wins over the material's.
        PropertyBlock? block = null;
        if (overWidth is { } over)
        {
            block = new PropertyBlock();
            block.SetFloat("_Width", over);
        }

        var command = new DrawCommand { Mesh = quad, Material = material, Properties = block, Transform = Matrix4x4.Identity };
        var pass = new RenderPass(null, Viewport, Viewport, null, new PropertyBlock(), new PropertyBlock());

        // The width is scaled by 100 / 1920 and 2 pixels are added for the edge: 96 gives 5 + 2 =
        // 7, and 192 from the block gives 10 + 2 = 12. A width of 0 leaves the 2. A margin of 7
        // means a box from 38 that is 24 wide.
        Assert.Equal(new PixelRect(45 - margin, 45 - margin, 10 + (2 * margin), 10 + (2 * margin)), ScreenBounds.OfMesh(quad, command, pass, View));
    }

    // A diamond of unit width turned by 45 degrees: its vertices reach 0.35 units from its middle, its box's corners 0.71.
    [Theory]
    [InlineData("#pragma bounds mesh", 44, 12)]
    [InlineData("#pragma bounds grown", 45, 10)]
    [InlineData("#pragma bounds tilted 0.2", 40, 20)]
    public void A_mesh_that_does_not_fill_its_box_is_bounded_by_its_vertices_where_its_shader_keeps_them(string pragma, int from, int size)
    {
        using var diamond = Diamond();
        var turned = Matrix4x4.CreateRotationZ(MathF.PI / 4);

        // Turned, the vertices span 46.5 to 53.5. With 2 pixels of edge that is 44 to 56, and with
        // 0.83 of growth 45 to 55. The tilted case uses the box's corners instead, 42.9 to 57.1,
        // which with the edge gives 40 to 60.
        var bounds = BoundsOf(diamond, new Shader("test", pragma), turned);

        Assert.Equal(from, bounds.X);
        Assert.Equal(size, bounds.Width);
    }

    [Fact]
    public void Vertex_bounds_follow_the_transform_and_the_vertices_when_either_changes()
    {
        using var diamond = Diamond();
        var shader = new Shader("test", "#pragma bounds mesh");

        var still = BoundsOf(diamond, shader, Matrix4x4.Identity);
        // The mesh is unchanged and only the transform differs, so bounds kept from the first call
        // must not be handed out again.
        var moved = BoundsOf(diamond, shader, Matrix4x4.CreateTranslation(1, 0, 0));
        diamond.Vertices[2] = new Vector3(2, 0, 0);
        // The vertex was written straight into the array, so the mesh has to be told before its
        // bounds are asked for again.
        diamond.MarkChanged();
        var stretched = BoundsOf(diamond, shader, Matrix4x4.CreateTranslation(1, 0, 0));

        Assert.Equal(new PixelRect(43, 43, 14, 14), still);
        Assert.Equal(still with { X = 53 }, moved);
        // The right vertex now lies at 2 + 1 = 3 units, which is pixel 80, and the left one at
        // pixel 55. With 2 pixels on each side the box runs from 53 to 82, a width of 29.
        Assert.Equal(moved with { Width = 29 }, stretched);
    }

    [Fact]
    public void A_mesh_with_no_vertices_damages_nothing()
    {
        using var empty = new Mesh();

        // With no vertices there is no smallest or largest point, so the result must be an empty
        // rectangle and not a box around the origin or the bare edge margin.
        Assert.True(BoundsOf(empty, new Shader("test", "#pragma bounds mesh"), Matrix4x4.Identity).IsEmpty);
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
        // Without a name after `grown` there is no property to read, and `Growth` is null.
        Assert.Null(new Shader("test", "#pragma bounds grown").Growth);
    }

    /// <summary>
    /// The vertices lie at the middles of the box's sides, so the box's corners are empty. That is
    /// what lets a test tell bounds by vertices from bounds by box.
    /// </summary>
    private static Mesh Diamond() => new()
    {
        Vertices = [new(-0.5f, 0, 0), new(0, 0.5f, 0), new(0.5f, 0, 0), new(0, -0.5f, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    private static PixelRect BoundsOf(Mesh mesh, Shader shader, Matrix4x4 transform)
    {
        var command = new DrawCommand { Mesh = mesh, Material = new Material(shader), Transform = transform };
        var pass = new RenderPass(null, Viewport, Viewport, null, new PropertyBlock(), new PropertyBlock());
        return ScreenBounds.OfMesh(mesh, command, pass, View);
    }

    private static PixelRect Bounds(string pragma)
    {
        using var quad = Mesh.Quad();
        var command = new DrawCommand { Mesh = quad, Material = new Material(new Shader("test", pragma)), Transform = Matrix4x4.Identity };
        var pass = new RenderPass(null, Viewport, Viewport, null, new PropertyBlock(), new PropertyBlock());
        return ScreenBounds.OfMesh(quad, command, pass, View);
    }
}
