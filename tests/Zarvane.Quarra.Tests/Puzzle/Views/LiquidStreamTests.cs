/*
 * Checks the mesh that liquid streams lay along a curve, the round LiquidCylinder and the
 * LiquidQuad ribbon, inside a Sandbox that stands in for a running game. A stream gets its static
 * data once, then dynamic data as often as the test likes, and its result is read back from the
 * MeshRenderer it was given. Meshes are compared by the triangles that have an area, so spare ones
 * collapsed to a point or line do not count.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Views.Pouring;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class LiquidStreamTests
{
    [Theory]
    [InlineData(0.25f, 4)]
    [InlineData(5, 2)]
    [InlineData(0, 2)]
    public void The_mesh_has_a_ring_for_each_division_and_is_rebuilt_only_for_a_new_curve_or_width(float division, int rings)
    {
        using var game = new Sandbox();
        var (renderer, flat) = (new MeshRenderer(), AnimationCurve.Constant(1));
        var stream = new LiquidCylinder { meshRenderer = renderer };
        Stage.Spawn(new SceneObject("Stream").With(renderer, stream));
        // The value acts as a spacing: over the 0.9 long curve, 0.25 gives 4 rings (0.9 / 0.25 =
        // 3.6), while 5 falls to the least of 2. A value of 0 ends at 2 as well.
        stream.SetStaticData(new() { widthCurve = flat, heightCurve = flat, nDivisionPerMeter = division });
        var data = new LiquidStreamDynamicData { Curve = new SegmentCurve(Vector3.Zero, Vector3.UnitX * 0.9f), width = 0.1f };

        stream.SetDynamicData(data);
        var mesh = renderer.Mesh!;
        var version = mesh.Version;
        Assert.Equal(rings, stream.Divisions);
        // Two neighbouring rings are joined by 12 sides of two triangles each, so 4 rings draw 2 *
        // 12 * 3 = 72 and 2 rings draw 24.
        Assert.Equal(2 * 12 * (rings - 1), DrawnTriangles(mesh));

        stream.SetDynamicData(data);
        // Neither the same data again, nor a missing curve with another height, may touch the
        // mesh.
        stream.SetDynamicData(data with { Curve = null, height = 3 });
        Assert.Equal(version, mesh.Version);

        stream.SetDynamicData(data with { width = 0.2f });
        Assert.Same(mesh, renderer.Mesh);
        Assert.True(mesh.Version > version);

        // The end ratio runs over the given duration, so half a second into 1 it is near 0.5.
        stream.Finish(1);
        game.RunFor(0.5f);
        Assert.Equal(0.5f, renderer.Properties!.GetFloat("_EndRatio"), 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stream_laid_again_in_its_own_arrays_draws_what_a_new_one_would(bool isRibbon)
    {
        using var game = new Sandbox();
        var path = new StreamCurve();
        var (reused, reusedRenderer) = Stream(isRibbon);
        // Long, then short, then middling: the second pass leaves a tail from the first in the
        // reused arrays, which would show up as extra triangles if it still covered anything.
        foreach (var length in new[] { 3f, 0.5f, 1.2f })
        {
            path.Path.Clear();
            path.Path.AddRange([Vector3.Zero, new Vector3(length / 2, 0.2f, 0), new Vector3(length, 0, 0)]);
            reused.SetDynamicData(new() { Curve = path.Reshape(Vector3.UnitZ), width = 0.1f, height = 0.1f });

            var (fresh, freshRenderer) = Stream(isRibbon);
            fresh.SetDynamicData(new() { Curve = path.Clone(), width = 0.1f, height = 0.1f });

            Assert.Equal(Triangles(freshRenderer.Mesh!), Triangles(reusedRenderer.Mesh!));
        }
    }

    private static (LiquidStream Stream, MeshRenderer Renderer) Stream(bool isRibbon)
    {
        var (renderer, flat) = (new MeshRenderer(), AnimationCurve.Constant(1));
        LiquidStream stream = isRibbon ? new LiquidQuad { meshRenderer = renderer } : new LiquidCylinder { meshRenderer = renderer };
        Stage.Spawn(new SceneObject("Stream").With(renderer, stream));
        stream.SetStaticData(new() { widthCurve = flat, heightCurve = flat, nDivisionPerMeter = 0.1f });
        return (stream, renderer);
    }

    private static int DrawnTriangles(Mesh mesh) => Triangles(mesh).Count;

    /// <summary>The triangles that cover anything, as their corners and those corners' UVs and normals, in order.</summary>
    private static List<string> Triangles(Mesh mesh) => [.. mesh.Triangles.Chunk(3)
        .Where(corners => Vector3.Cross(
            mesh.Vertices[corners[1]] - mesh.Vertices[corners[0]],
            mesh.Vertices[corners[2]] - mesh.Vertices[corners[0]]).Length() > 1e-9f)
        .Select(corners => string.Join(' ', corners.Select(i => $"{mesh.Vertices[i]:F4}{mesh.UV![i]:F4}{mesh.Normals![i]:F3}")))];
}
