/*
 * Drives single sub-animations by hand on a bare target, without the sequence that would play them
 * in the game. Each is initialised with a duration and a delay, then Run steps the clock by a
 * fixed frame and lets it process, after which the target's transform or renderers are checked.
 * The windows are given as ratios of the duration.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class SubAnimationTests : IDisposable
{
    /// <summary>
    /// A power of two, so times and ratios add up without rounding and the scales can be compared
    /// exactly.
    /// </summary>
    private const float Frame = 1 / 16f;

    private readonly Sandbox _game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the sandbox exists before the target is
    /// spawned.
    /// </summary>
    private readonly SceneObject _target = Stage.Spawn(new SceneObject("Target"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scale_follows_its_curve_inside_its_window_only()
    {
        var settings = new ScaleOverTimeSettings { Curve = AnimationCurve.Linear(), TargetedScale = new Vector3(3) };
        var scale = new ScaleOverTime { settings = settings, startRatio = 0.25f, endRatio = 0.75f }.Clone();
        scale.Initialize(_target.Transform, Vector3.One, duration: 4 * Frame, delay: Frame);

        // Evaluated lazily: the five frames run while the assertion reads them. The first is used
        // up by the delay, then the ratio goes 0.25, 0.5, 0.75, 1, so the scale starts at 1, is 2
        // halfway through the window and stays at 3 after it.
        var seen = Enumerable.Range(0, 5).Select(_ => Run(scale).LocalScale.X);

        Assert.Equal([1, 1, 2, 3, 3], seen);
    }

    [Fact]
    public void A_tint_spares_the_other_values_of_a_renderer_and_materials_without_the_property()
    {
        var (toon, sprite) = (new MeshRenderer { Material = new("toon") }, new MeshRenderer { Material = new("sprite") });
        (toon.Properties = new PropertyBlock()).SetFloat("_Shininess", 5);
        _target.With(toon, sprite);
        var tint = new ColorOverTime
        {
            settings = new()
            {
                Curve = AnimationCurve.Linear(),
                Reverse = true,
                ColorProperties = [new("_BaseColor", Color.Black)],
            },
        };

        // In reverse the curve starts at the target colour, so the tint is black as soon as it is
        // initialised and back to white at the end.
        tint.Initialize(_target.Transform, Vector3.One, duration: Frame, delay: 0);
        Assert.Equal(Color.Black, toon.Properties.GetColor("_BaseColor"));

        Run(tint);
        Assert.Equal((Color.White, 5), (toon.Properties.GetColor("_BaseColor"), toon.Properties.GetFloat("_Shininess")));
        // A material without the property must not even be given a block of values.
        Assert.Null(sprite.Properties);
    }

    [Fact]
    public void A_spin_follows_the_speed_and_settles_on_an_eighth_of_a_turn()
    {
        var spin = new RotateOverVelocity { settings = new() { finishRatio = 0.5f } };
        spin.Initialize(_target.Transform, Vector3.One, duration: 4 * Frame, delay: 0);

        // Moves 10 units a second upwards in one frame, which turns it by 10 degrees; the 9
        // sideways do not count.
        _target.Transform.Position = new Vector3(9, 10 * Frame, 0);
        Assert.Equal(10, Run(spin).Euler.Y, 0.01f);

        _target.Transform.Position += Vector3.Up * 0.64f * Frame;
        // By now the finish ratio has passed, and 135 is three eighths of a turn.
        Assert.Equal(135, Run(spin, times: 3).Euler.Y, 0.01f);
    }

    [Fact]
    public void An_event_fires_once_when_its_window_closes()
    {
        var nCall = 0;
        var landing = new EventSubAnimation { action = () => nCall++, endRatio = 0.5f };
        landing.Initialize(_target.Transform, Vector3.One, duration: 4 * Frame, delay: 0);

        // One frame of four is a ratio of 0.25, before the end at 0.5; the next four pass that end
        // and go on beyond it.
        Run(landing);
        Assert.Equal(0, nCall);
        Run(landing, times: 4);
        Assert.Equal(1, nCall);
    }

    /// <summary>
    /// Steps first, because the sub-animation works out its progress from the clock.
    /// </summary>
    private Transform Run(ASubAnimation subAnimation, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            _game.Step(1, Frame);
            subAnimation.Process();
        }

        return _target.Transform;
    }
}
