/*
 * Samples decoration components at chosen moments of simulated time. Each test places its rects in
 * the `_ui` sandbox, runs it for some seconds, and reads back alpha, scale, angle or position.
 * xUnit builds a new instance for each test case, so no motion carries over from one to the next.
 */
using Zarvane.Common.Decorations;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Tests.Decorations;

public sealed class DecorationTests : IDisposable
{
    private readonly UiSandbox _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_text_breathes_from_full_alpha_at_its_new_speed_and_stops_when_disabled()
    {
        var (text, breathing) = (new Label(), new BreathingTextAlpha());
        _ui.Place(text, breathing);
        _ui.RunFor(0.5f);

        // SetSpeed starts the breath over: alpha is back at 1 before another frame runs.
        breathing.SetSpeed(2);
        Assert.Equal(1, text.Alpha);
        _ui.RunFor(2);
        Assert.Equal(0.3f, text.Alpha, 0.01f);

        breathing.Enabled = false;
        _ui.RunFor(1);
        Assert.Equal(0.3f, text.Alpha, 0.01f);
    }

    [Fact]
    public void Rapid_clicks_do_not_add_up_their_swelling()
    {
        var rect = _ui.Place(new Image { IsHitTarget = true }, new ButtonScaleFeedback { ease = Ease.Linear });
        // The taps come 0.15 seconds apart, while the scale is still swollen. If each added a
        // tenth to the current scale, five would reach about 1.61; the bound allows 1.1 plus
        // rounding.
        for (var i = 0; i < 5; i++)
        {
            _ui.Tap(rect.Object);
            _ui.RunFor(0.15f);
        }

        Assert.InRange(rect.LocalScale.X, 1.05f, 1.1001f);
        _ui.RunFor(0.5f);
        Assert.Equal(Vector3.One, rect.LocalScale);
    }

    /// <summary>
    /// The start is 30 degrees. At 50 a second, two seconds give 130; five seconds cover 250, which
    /// is 150 up to the limit of 180 and 100 back, so 80. Without looping the angle rests at 180.
    /// </summary>
    [Theory]
    [InlineData(50, true, 2, 130)]
    [InlineData(50, true, 5, 80)]
    [InlineData(50, false, 5, 180)]
    [InlineData(-30, true, 2, -30)]
    [InlineData(0, true, 2, 30)]
    public void An_object_swings_between_its_first_angle_and_a_limit(float speed, bool loops, float seconds, float angle)
    {
        var swing = new RotatableObject { rotationSpeed = speed, minAngle = -90, loopRotation = loops };
        _ui.Place(swing).LocalEuler = new Vector3(0, 0, 30);

        _ui.RunFor(seconds);

        Assert.Equal(0, Scalar.DeltaAngle(angle, swing.currentAngle), 1f);
    }

    [Fact]
    public void Each_spin_starts_where_the_last_ended()
    {
        // Nine seconds make two whole spins of 400 degrees and a quarter of a third: 800 + 100 =
        // 900. Starting each spin from zero would give 100.
        var rect = _ui.Place(new ContinuousYRotator { minAngle = 400, maxAngle = 400, minDuration = 4, maxDuration = 4 });

        _ui.RunFor(9);

        Assert.Equal(0, Scalar.DeltaAngle(900, rect.LocalEuler.Y), 5f);
    }

    [Fact]
    public void Endless_swings_pulses_spins_breaths_and_sweeps_are_ambient_motion_and_a_swing_that_stops_is_not()
    {
        var (first, second) = (_ui.Place(), _ui.Place());
        var endless = _ui.Place(new RotatableObject { rotationSpeed = 5 });
        var once = _ui.Place(new RotatableObject { rotationSpeed = 5, loopRotation = false });
        var pulse = _ui.Place(new ScalableObject());
        var spin = _ui.Place(new ContinuousYRotator());
        var breathing = new BreathingImageBounce();
        var breath = _ui.Place(breathing);
        _ui.Place(new LightSweepRandom { lightSweep1 = first, lightSweep2 = second });

        _ui.RunFor(0.1f);

        Assert.Equal(
            [true, false, true, true, true, true, true],
            new[] { endless, once, pulse, spin, breath, first, second }.Select(rect => rect.Object.HasAmbientMotion));

        // A new pace neither adds a motion nor starts one that was stopped.
        breathing.SetSpeed(2);
        // One disable must end the motion even after SetSpeed; a second registration would leave
        // HasAmbientMotion true.
        breathing.Enabled = false;
        var scale = breath.LocalScale;
        breathing.SetSpeed(3);
        _ui.RunFor(0.5f);
        Assert.False(breath.Object.HasAmbientMotion);
        Assert.Equal(scale, breath.LocalScale);
    }

    /// <summary>
    /// The rows fit a crossing from -200 to 200 in one second, then a second's rest at -200, with
    /// the second streak half a second ahead.
    /// </summary>
    [Theory]
    [InlineData(0.25f, -100, 100)]
    [InlineData(1.25f, -200, -200)]
    [InlineData(1.75f, -200, -100)]
    public void Two_streaks_cross_and_rest_out_of_phase(float seconds, float firstX, float secondX)
    {
        var (first, second) = (_ui.Place(), _ui.Place());
        _ui.Place(new LightSweepRandom { lightSweep1 = first, lightSweep2 = second, minSweepDuration = 1, maxSweepDuration = 1 });

        _ui.RunFor(seconds);

        Assert.Equal(firstX, first.AnchoredPosition.X, 1f);
        Assert.Equal(secondX, second.AnchoredPosition.X, 1f);
    }
}
