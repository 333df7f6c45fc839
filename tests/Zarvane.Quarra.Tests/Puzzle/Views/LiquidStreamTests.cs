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
        stream.SetStaticData(new() { widthCurve = flat, heightCurve = flat, nDivisionPerMeter = division });
        var data = new LiquidStreamDynamicData { Curve = new SegmentCurve(Vector3.Zero, Vector3.UnitX * 0.9f), width = 0.1f };

        stream.SetDynamicData(data);
        var first = renderer.Mesh!;
        Assert.Equal(rings * 12, first.VertexCount);

        stream.SetDynamicData(data);
        stream.SetDynamicData(data with { Curve = null, height = 3 });
        Assert.Same(first, renderer.Mesh);

        stream.SetDynamicData(data with { width = 0.2f });
        Assert.True(first.IsDisposed);

        stream.Finish(1);
        game.RunFor(0.5f);
        Assert.Equal(0.5f, renderer.Properties!.GetFloat("_EndRatio"), 0.02f);
    }
}
