/*
 * The tests cover a mesh's derived data, its deformation by blend shapes and the order in which a
 * renderer's materials are drawn. The first works on a bare mesh, the second goes through a
 * renderer in a scaled object, and the third runs a sandbox frame. For that frame `DrawnShaders`
 * stands in as the graphics of a headless host and notes the shader names that reach it.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void Normals_point_out_of_the_clockwise_side_and_tangents_follow_u()
    {
        // The quad is tiny on purpose: the cross product of its edges is about 0.000002 long, and
        // normals must still come out at unit length.
        var quad = Mesh.Quad(0.001f, 0.002f);

        quad.RecalculateNormals();
        quad.RecalculateTangents();

        Assert.All(quad.Normals!, normal => Near.Equal(Vector3.Back, normal));
        Assert.All(quad.Tangents!, tangent => Near.Equal(Vector3.Right, tangent.AsVector3()));
    }

    [Fact]
    public void A_blend_shape_stretches_one_renderer_and_its_bounds_but_not_the_shared_mesh()
    {
        var mesh = Mesh.Quad();
        mesh.BlendShapes.Add(new BlendShape([Vector3.Zero, Vector3.Up * 4, Vector3.Up * 4, Vector3.Zero]));
        var renderer = new MeshRenderer { Mesh = mesh };
        new SceneObject("Tube").With(renderer).Scaled(2);

        renderer.SetBlendShapeWeight(0, 50);

        // Weight 50 is half of the shape, so the top edge rises by 2 and the height of 1 becomes
        // 3. The object's scale of 2 makes that 6 in the world, while the shared mesh stays at 1.
        Assert.Equal([6, 3, 1], [renderer.Bounds.Size.Y, mesh.Bake([50]).Bounds.Size.Y, mesh.Bounds.Size.Y]);
    }

    [Fact]
    public void A_mesh_is_drawn_with_its_under_passes_then_its_material_then_its_extra_passes()
    {
        var drawn = new DrawnShaders();
        using var game = new Sandbox([], null, drawn.MakeHost);
        Stage.Spawn(new SceneObject("Camera").With(new Camera { IsMain = true, IsOrthographic = true }).Placed(0, 0, -10));
        Stage.Spawn(new SceneObject("Inked").With(new MeshRenderer
        {
            Mesh = Mesh.Quad(),
            Material = new Material("toon"),
            UnderPasses = [new Material("outline")],
            ExtraPasses = [new Material("unlit")],
        }));

        game.Step();

        // The list gathers names over the whole step, so equality also shows that nothing else was
        // drawn and no pass came twice.
        Assert.Equal(["outline", "toon", "unlit"], drawn.Names);
    }

    /// <summary>Records the shaders of the commands that it is given, in their order.</summary>
    private sealed class DrawnShaders : IGraphics
    {
        public List<string> Names { get; } = [];

        public PixelRect Surface => new(0, 0, Screen.Width / 2, Screen.Height / 2);

        public int LiveResources => 0;

        public IHost MakeHost(HostEnvironment environment) => new HeadlessHost(environment) { Graphics = this };

        public void Draw(in RenderPass pass, DrawBatch batch)
        {
            foreach (ref readonly var command in batch.Commands)
                Names.Add(command.Material.Shader.Name);
        }

        public void Present(IReadOnlyList<PixelRect> changed)
        {
        }

        /// <summary>
        /// The buffer is zeroed so that a caller does not read whatever it held before.
        /// </summary>
        public void Read(RenderTexture source, Span<byte> pixels) => pixels.Clear();
    }
}
