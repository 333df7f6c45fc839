/*
 * Applies modifiers to mesh data, directly or through a BoxRecipe, and reads the resulting
 * channels and objects. The recipe sends its data through the data modifiers in list order;
 * renderer, child and main object have lists of their own. The expected bounds rely on BoxRecipe's
 * default size of 2.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Meshes.Modifiers;
using Zarvane.Meshes.Tests.Recipes;
using Zarvane.Tools.Colors;
using Zarvane.Tools.Noise;

namespace Zarvane.Meshes.Tests.Modifiers;

public sealed class MeshModifierTests
{
    private static readonly ColorPalette Greys = new() { colors = [Color.Black, Color.White], smooth = true };

    [Theory]
    [InlineData(false, 0, new[] { 0, 0.5f, 1 })]
    [InlineData(false, 90, new[] { 0.75f, 0.5f, 0.25f })]
    [InlineData(true, 0, new[] { 0, 0.5f, 5 / 6f })]
    public void Axis_colours_run_along_the_placed_axis(bool fitToMesh, float roll, float[] greys)
    {
        var data = new MeshDefinition { Vertices = [new(0.25f, -1, 0), Vector3.Zero, new(-0.25f, 0.5f, 0)] };
        BoundsStrategy strategy = fitToMesh ? new MeshBoundsStrategy() : new ValueBoundsStrategy();

        // Greys runs smoothly from black to white, so red is the clamped position along the axis.
        // The value strategy gives 0.5 + y, which puts y = -1 at 0, and a roll of 90 gives 0.5 +
        // x. Fitting to the mesh divides by its height, 1.5, but still measures from the origin:
        // 0.5 + 0.5 / 1.5 = 5/6.
        new AxisColorModifier { Palette = Greys, Rotation = new Vector3(0, 0, roll), Strategy = strategy }.Modify(data);

        Assert.Equal(greys, data.Colors!.Select(color => color.R), (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void An_outline_is_an_inside_out_copy_grown_about_the_centre()
    {
        using var game = new Sandbox();
        var ink = new Material("unlit");
        var recipe = new BoxRecipe
        {
            IndexFormat = IndexFormat.UInt32,
            transformMDModifiers = [new OutlineModifer { Material = ink }],
            mrModifiers = [new RenderingLayerModifier { LayerMask = 6 }, new ShadowModifer { ReceiveShadow = true }],
            mainSceneObjectModifiers = [new LayerModifier { Layer = 3 }],
        };

        var main = recipe.BuildMainTransform()!.Object;

        var box = main.Children[0].Get<MeshRenderer>();
        var outline = Assert.Single(box.Object.Children).Get<MeshRenderer>();
        Assert.Equal("BoxRecipe/box/outline", outline.Object.Path);
        Near.Equal(Vector3.Up, outline.Bounds.Center);
        // The box reaches 1 from its centre along each axis. Pushing a corner out by 0.5 on its
        // diagonal adds 0.5 / sqrt(3) = 0.2887 to each.
        Near.Equal(new Vector3(1.2887f), outline.Bounds.Extents, 1e-3f);
        // Reversing the whole index list also flips the winding of the triangles, so the faces
        // look inward.
        Assert.Equal(box.Mesh!.Triangles.Reverse(), outline.Mesh!.Triangles);
        Assert.All(outline.Mesh.Colors!, color => Assert.Equal(Color.Black, color));
        Assert.Equal((ink, IndexFormat.UInt32), (outline.Material, outline.Mesh.IndexFormat));
        Assert.Equal((6u, true, 3), (outline.RenderingLayerMask, outline.ReceiveShadows, main.Layer));
    }

    [Fact]
    public void Modifiers_chain_across_those_that_leave_a_channel_stale()
    {
        // Safe mode is off so that a modifier that trips over a stale channel fails the test with
        // its own exception.
        var recipe = new BoxRecipe
        {
            UseSafeMode = false,
            transformMDModifiers = [new OutlineModifer()],
            mdModifiers =
            [
                new SubdivideModifier { NDivision = 2 },
                new AxisColorModifier { Palette = Greys },
                new PerturbModifier { NoiseProvider = new FractalNoiseProvider() },
                new SphereTerraceModifier { palette = Greys, stepHeight = 1, maxHeight = 3 },
                new HardenModifier(),
                new PlaneTerraceModifier { palette = Greys, stepHeight = 1, maxHeight = 3 },
                new ReverseModifier(),
                new TransformModifier { Translation = new Vector3(0, 0.25f, 0) },
            ],
        };

        var mesh = recipe.BuildMainTransform()!.Object.Children[0].Get<MeshRenderer>().Mesh!;

        Assert.Equal((mesh.VertexCount, mesh.VertexCount), (mesh.UV!.Length, mesh.Colors!.Length));
        // The plane terraces put the heights on whole steps, so the shift of 0.25 that follows is
        // the fraction left over.
        Assert.All(mesh.Vertices, vertex => Assert.Equal(0.25f, vertex.Y - MathF.Floor(vertex.Y), 1e-4f));
        // The flat tops faced up until ReverseModifier turned them over.
        Assert.Contains(mesh.Normals!, normal => normal.IsNear(Vector3.Down));
    }
}
