/*
 * Counts the frames that a window presents while a scene moves. The constructor builds a page with
 * an arm that Swing turns, and a canvas with a still image, then steps past the start-up frames.
 * Tests note the window's Presented count, step the game and compare the difference, or check
 * which areas FrameRenderer redrew. Swing.ShownAt tells them where the arm is in those areas.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Rendering;

/// <summary>
/// Ambient motion alone is presented at its own lower rate, and its logic still steps every frame; anything else that
/// changes is presented at once, with the motion caught up in the same frame.
/// </summary>
public sealed class AmbientPacingTests : IDisposable
{
    private readonly FrameKeepingGraphics _window = new();
    private readonly Sandbox _game;
    private readonly Swing _swing = new();
    private readonly SceneObject _page;
    private readonly SceneObject _arm;
    private readonly Image _image;
    private readonly SceneObject _canvas;

    public AmbientPacingTests()
    {
        _game = new Sandbox([], null, _window.MakeHost);
        // Must exist by the first step, because Swing finds its place in the window through
        // Camera.Main.
        Stage.Spawn(new SceneObject("Camera").With(new Camera { IsMain = true, IsOrthographic = true, Background = null }).Placed(0, 0, -10));
        // Placed 1.5 from the pivot, the same point that Swing follows in ShownAt.
        var arm = _arm = new SceneObject("Arm").With(new MeshRenderer { Mesh = Mesh.Quad(0.4f, 0.4f), Material = new Material("sprite") });
        _page = Stage.Spawn(new SceneObject("Page").Add(new SceneObject("Swinging").With(_swing).Add(arm.Placed(1.5f, 0))));
        Stage.Spawn(UiCamera.Build().Object);
        var canvas = _canvas = Stage.Spawn(new SceneObject("Canvas", new UiRect()).With(new Canvas()));
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, OffsetMin = new(100, 100), OffsetMax = new(200, 200) };
        canvas.Add(new SceneObject("Image", rect).With(_image = new Image { Color = Color.Hex(0xE32A36) }));
        // Lets the first drawing of the new scene pass, so that it is not counted by the tests.
        _game.Step(3);
    }

    /// <summary>
    /// Each name picks a case in the test below; "finger held" is the one that falls to its
    /// default.
    /// </summary>
    public static TheoryData<string> Changes => ["tween beside", "page slides", "arm grows", "finger held"];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ambient_motion_alone_is_presented_at_its_own_rate_while_its_logic_steps_every_frame()
    {
        var (presented, steps) = (_window.Presented, _swing.Steps);

        _game.RunFor(1);

        Assert.Equal(60, _swing.Steps - steps);
        // One frame either way is allowed, as the second may begin anywhere between two
        // presentations.
        Assert.InRange(_window.Presented - presented, FrameDamage.AmbientMotionRate - 1, FrameDamage.AmbientMotionRate + 1);
    }

    [Fact]
    public void Ambient_motion_filmed_into_a_texture_now_and_then_does_not_hurry_the_window()
    {
        const int cellLayer = 9;
        using var cell = new RenderTexture(32, 32);
        // Films its own layer alone, into the texture and not the window.
        var camera = new Camera { IsOrthographic = true, Target = cell, Background = Color.Clear, LayerMask = 1 << cellLayer };
        Stage.Spawn(new SceneObject("Cell").Add(
            new SceneObject("Camera").With(camera).Placed(0, 0, -5),
            new SceneObject("Turning") { Layer = cellLayer }.With(new Rocking()).Add(
                new SceneObject("Blade") { Layer = cellLayer }.With(new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new Material("sprite") }))));
        _game.Step();
        var presented = _window.Presented;

        for (var frame = 0; frame < 60; frame++)
        {
            // Films in frames 0, 3, 6 and so on, which does not match the pace of the window, so a
            // presentation caused by filming would raise the count.
            camera.Enabled = frame % 3 == 0;
            _game.Step();
        }

        Assert.InRange(_window.Presented - presented, FrameDamage.AmbientMotionRate - 1, FrameDamage.AmbientMotionRate + 1);
    }

    [Fact]
    public void A_graphic_under_ambient_motion_on_a_canvas_waits_its_turn_too_without_a_draw_call_of_its_own()
    {
        // Leaves the rocking image as the one ambient motion in the scene.
        _swing.Enabled = false;
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, OffsetMin = new(500, 100), OffsetMax = new(600, 200) };
        var rocking = new Rocking { Enabled = false };
        _canvas.Add(new SceneObject("Rocking", rect).With(new Image(), rocking));
        // Draws the image at rest first, to learn how many draw calls the canvas needs without
        // motion.
        _game.Step();
        var calls = FrameRenderer.Current.DrawCalls;
        rocking.Enabled = true;
        // Switching the motion on may itself cause a presentation, so this frame is stepped before
        // counting begins.
        _game.Step();
        var presented = _window.Presented;

        _game.RunFor(1);

        Assert.InRange(_window.Presented - presented, FrameDamage.AmbientMotionRate - 1, FrameDamage.AmbientMotionRate + 1);
        // The same number as at rest: being ambient has not split the image from its batch.
        Assert.Equal(calls, FrameRenderer.Current.DrawCalls);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Anything_else_that_changes_is_presented_in_every_frame_with_the_motion_caught_up(string change)
    {
        var (presented, start) = (_window.Presented, Clock.Time);
        // Each case changes something other than the swing's own turning. The default writes the
        // same alpha every time, so there the held finger has to be what brings about the
        // presentations.
        Action<float> apply = change switch
        {
            "tween beside" => progress => _image.Alpha = 1 - progress,
            "page slides" => progress => _page.Transform.LocalPosition = new Vector3(progress / 2, 0, 0),
            "arm grows" => progress => _arm.Transform.LocalScale = new Vector3(1 + progress),
            _ => _ => _image.Alpha = 1,
        };
        // Pressed and not released, so the finger stays down for the whole run.
        if (change == "finger held")
            _game.Engine.Input.Press(new Vector2(900, 1800));
        // Half a second is 30 frames of a sixtieth, as many as the loop steps.
        Tween.Between(null, 0, 1, 0.5f, apply);

        for (var frame = 1; frame <= 30; frame++)
        {
            _game.Step();
            Assert.Equal(presented + frame, _window.Presented);
            // The area around the arm's present place must be redrawn too, or the swing would lag
            // behind in a frame that is shown.
            Assert.Contains(FrameRenderer.Current.RedrawnAreas, area => Covers(area, _swing.ShownAt));
        }

        // Presenting more often must not make time run faster.
        Assert.Equal(0.5f, Clock.Time - start, 1e-4f);
    }

    [Fact]
    public void The_frame_after_a_skipped_one_draws_where_the_motion_was_when_last_presented()
    {
        var presented = _window.Presented;
        // Runs up to a presented frame, so that the next one is known to be skipped.
        while (_window.Presented == presented)
            _game.Step();
        (presented, var shown) = (_window.Presented, _swing.ShownAt);

        _game.Step();
        Assert.Equal(presented, _window.Presented);
        var skipped = _swing.ShownAt;
        // With the arm at angle A when presented, the skipped frame had it at A + 90 and this one
        // has it at A + 180. The old place must be wiped and the new one drawn, while the place in
        // between never reached the window.
        _game.Step();

        Assert.Equal(presented + 1, _window.Presented);
        Assert.Contains(FrameRenderer.Current.RedrawnAreas, area => Covers(area, shown));
        Assert.Contains(FrameRenderer.Current.RedrawnAreas, area => Covers(area, _swing.ShownAt));
        Assert.DoesNotContain(FrameRenderer.Current.RedrawnAreas, area => Covers(area, skipped));
    }

    /// <summary>
    /// The left and top edges belong to the area and the far ones do not, so a point on a shared
    /// edge lies in one area.
    /// </summary>
    private static bool Covers(PixelRect area, Vector2 point) =>
        point.X >= area.X && point.Y >= area.Y && point.X < area.X + area.Width && point.Y < area.Y + area.Height;

    private sealed class Rocking : Behaviour
    {
        /// <summary>
        /// The mark is set and cleared along with the behaviour, so a disabled one no longer counts
        /// its object as ambient.
        /// </summary>
        protected override void OnEnable() => Object.SetAmbientMotion(true);

        protected override void OnDisable() => Object.SetAmbientMotion(false);

        /// <summary>
        /// Rocks between -10 and 10 degrees, with a full swing every two seconds.
        /// </summary>
        protected override void OnUpdate() => Transform.LocalEuler = new Vector3(0, 0, 10 * float.SinPi(Clock.Time));
    }

    /// <summary>Turns a quarter round in every frame, for ever, and knows where in the window its arm is.</summary>
    private sealed class Swing : Behaviour
    {
        /// <summary>
        /// Counts updates, whether or not their frame is presented, and so shows that logic keeps
        /// its full rate.
        /// </summary>
        public int Steps { get; private set; }

        /// <summary>In the window's pixels.</summary>
        public Vector2 ShownAt { get; private set; }

        protected override void OnEnable() => Object.SetAmbientMotion(true);

        protected override void OnDisable() => Object.SetAmbientMotion(false);

        protected override void OnUpdate()
        {
            Steps++;
            // The remainder keeps the angle at 0, 90, 180 or 270 while Steps grows. Quarter turns
            // put the arm's places in successive frames well apart, so a redrawn area around one
            // does not cover another by chance.
            Transform.LocalRotation = Rotations.AngleAxis(90 * (Steps % 4), Vector3.Forward);

            // Logical pixels, of which the window has half as many.
            ShownAt = Camera.Main!.WorldToScreenPoint(Transform.TransformPoint(new Vector3(1.5f, 0, 0))).XY / 2;
        }
    }
}
