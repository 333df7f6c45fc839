using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

/// <summary>Solids that stand still are drawn once into a picture, which frames then lay in their place.</summary>
public sealed class StillLayerTests : IDisposable
{
    private const int Solids = 5;

    private readonly FrameKeepingGraphics _window = new() { ReadsDepth = true };
    private readonly Sandbox _game;
    private readonly List<Transform> _solids = [];

    public StillLayerTests()
    {
        _game = new Sandbox([], null, _window.MakeHost);
        Stage.Spawn(new SceneObject("Camera").With(new Camera { IsMain = true, IsOrthographic = true }).Placed(0, 0, -10));
        for (var i = 0; i < Solids; i++)
        {
            var solid = new MeshRenderer { Mesh = Mesh.Quad(), Material = new Material("unlit") };
            _solids.Add(Stage.Spawn(new SceneObject($"Solid {i}").With(solid).Placed(0, 2 * (i - 2))).Transform);
        }

        _game.Step(30);
    }

    public void Dispose() => _game.Dispose();

    // How many solids move, and every how many steps: what moves is drawn as it is, and the rest is pictured once. The first
    // frame in which something moves is drawn as before, since what stands still has only just been told apart.
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 4, 1, 2)]
    [InlineData(Solids, 1, 0, Solids)]
    public void What_moves_is_drawn_over_a_picture_of_what_stands_still_drawn_once(
        int moving, int every, int pictures, int meshes)
    {
        for (var step = 1; step <= 60; step++)
        {
            for (var i = 0; step % every == 0 && i < moving; i++)
                _solids[i].Position += new Vector3(0, 0.01f, 0);
            _game.Step();
            if (step % every == 0)
                Assert.Equal(step > every ? meshes : Solids, _window.Meshes);
        }

        Assert.Equal(pictures, _window.TargetDraws);
    }

    [Fact]
    public void A_device_that_cannot_read_depth_draws_every_solid()
    {
        _window.ReadsDepth = false;
        for (var step = 0; step < 30; step++)
        {
            _solids[0].Position += new Vector3(0, 0.01f, 0);
            _game.Step();
        }

        Assert.Equal((0, Solids), (_window.TargetDraws, _window.Meshes));
    }
}
