/*
 * Checks the spring that tilts a liquid's surface when it is pushed or moved, in both forms,
 * LiquidShaderBrain and Liquid. Each writes its tilt to a shared ShaderBrain, and the tests read
 * it back from there as Wobble. The spring has to swing, stay within its limit, and end up level,
 * and a surface at rest must not keep on writing.
 */
using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class WobbleTests : IDisposable
{
    private readonly Sandbox _game = new();
    /// <summary>
    /// The quad is 4 high, which decides where the surface lies for a given fill.
    /// </summary>
    private readonly ShaderBrain _brain = new() { render = new MeshRenderer { Mesh = Mesh.Quad(1, 4) } };

    private float Wobble => _brain.GetFloat(LiquidProperties.WobbleX);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_push_tilts_the_surface_to_its_limit_and_the_spring_swings_it_back_with_its_collider()
    {
        var spring = new LiquidShaderBrain { shaderBrain = _brain };
        Stage.Spawn(new SceneObject("Liquid").With(_brain.render, _brain, spring));
        var surface = Stage.Spawn(new SceneObject("Surface").With(new LiquidCollider { shaderBrain = spring })).Transform;
        _brain.SetFloat(LiquidProperties.FillAmount, 0.75f);

        spring.AddTorque(new Vector2(5, 0));
        _game.Step(frames: 6);

        // The push is far stronger than needed, so the tilt stops at its limit of 0.3.
        Assert.Equal(0.3f, Wobble, 0.001f);
        // A tilt of 0.3 is 27 degrees, 90 for each whole unit, and the negative turn reads as 333.
        Assert.Equal(360 - 27, surface.Euler.Z, 1f);
        // The quad reaches from -2 to 2, so a fill of 0.75 puts the surface at -2 + 0.75 * 4 = 1.
        Near.Equal(Vector3.Up, surface.Position);
        _game.RunUntil(() => Wobble < -0.1f, limit: 3);
    }

    [Fact]
    public void A_shaken_collectible_liquid_comes_to_rest_level_and_then_leaves_the_shader_alone()
    {
        // A collectible's spring: the stiffness and friction that the pictures use.
        var spring = new LiquidShaderBrain { shaderBrain = _brain, settings = new() { spring = 140, friction = 0.1f } };
        Stage.Spawn(new SceneObject("Liquid").With(_brain.render, _brain, spring));
        spring.AddTorque(new Vector2(2.5f, 0));

        var (changes, last) = (0, Wobble);
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            _game.Step();
            if (frame < 30)
                Assert.NotEqual(last, Wobble); // While it visibly swings, the shader has every frame's tilt.
            // Counts the frames in which the tilt changed. At most 450 of the 1800 may, so the
            // spring must have stopped writing long before the end.
            changes += Wobble != last ? 1 : 0;
            last = Wobble;
        }

        // Exactly 0, without a tolerance: the spring has to settle for good, not just fade towards
        // level.
        Assert.Equal(0, Wobble);
        Assert.Equal(Quaternion.Identity, spring.GetRotation());
        Assert.InRange(changes, 30, 30 * 60 / 4);

        // A slow, steady motion pushes it by less than a level surface's tilt in every frame, and tilts it all the same.
        for (var frame = 0; frame < 60; frame++)
        {
            // Guards the other side of coming to rest: a spring that snapped back to level at each
            // small tilt would never add these pushes up.
            spring.AddTorque(new Vector2(0.0005f, 0));
            _game.Step();
        }

        Assert.True(Wobble > 0.003f, $"Tilted by {Wobble} only.");
    }

    [Theory]
    [InlineData(Liquid.UpdateMode.Normal, 1, true)]
    [InlineData(Liquid.UpdateMode.Normal, 0, false)]
    [InlineData(Liquid.UpdateMode.UnscaledTime, 0, true)]
    public void A_moved_liquid_swings_on_its_own_clock_and_comes_to_rest(Liquid.UpdateMode mode, float timeScale, bool swings)
    {
        var liquid = new Liquid { shaderBrain = _brain, updateMode = mode };
        Stage.Spawn(new SceneObject("Liquid").With(_brain.render, _brain, liquid).Placed(9, 9));
        // With the scale at 0 the normal mode stands still, while the unscaled one swings on.
        Clock.Scale = timeScale;
        _game.Step(frames: 10);
        // Being placed away from the origin is no movement, so the liquid starts out level.
        Assert.Equal(0, Wobble);

        liquid.Placed(10, 9).Turned(z: -30);
        _game.Step(frames: 5);
        Assert.Equal(swings, Math.Abs(Wobble) > 0.001f);

        _game.RunFor(8);
        Assert.Equal(0, Wobble, 0.0001f);
    }
}
