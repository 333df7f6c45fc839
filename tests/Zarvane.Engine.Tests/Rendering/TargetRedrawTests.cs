/*
 * A camera draws one quad into a 64 by 64 texture, and the tests count how often the device is
 * asked to draw into a target. The constructor builds that scene and steps it, so a picture exists
 * before a test begins. Each test then notes `TargetDraws`, changes something or nothing, steps on
 * and compares the count.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

/// <summary>A camera into a texture that keeps its picture draws again when, and only when, that picture would change.</summary>
public sealed class TargetRedrawTests : IDisposable
{
    /// <summary>
    /// The camera's mask is this one layer's bit, and the quad is put on the same layer; with a
    /// different number in either place the camera would not see it.
    /// </summary>
    private const int CellLayer = 9;

    private readonly FrameKeepingGraphics _device = new();
    private readonly Sandbox _game;
    private readonly RenderTexture _texture = new(64, 64);
    private readonly Camera _camera;
    private readonly MeshRenderer _renderer;

    public TargetRedrawTests()
    {
        _game = new Sandbox([], null, _device.MakeHost);
        _camera = new Camera
        {
            IsOrthographic = true,
            Target = _texture,
            Background = Color.Clear,
            LayerMask = 1 << CellLayer,
            RedrawsOnChange = true,
        };
        _renderer = new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new Material("sprite") };
        Stage.Spawn(new SceneObject("Cell").Add(
            new SceneObject("Camera").With(_camera).Placed(0, 0, -5),
            new SceneObject("Thing") { Layer = CellLayer }.With(_renderer)));
        // These steps get the first draws over with, so that they do not count in the tests.
        _game.Step(2);
    }

    public static TheoryData<string> Changes => ["move", "colour", "mesh", "camera", "viewport", "target"];

    public void Dispose()
    {
        _game.Dispose();
        _texture.Dispose();
    }

    [Fact]
    public void A_still_picture_is_drawn_once()
    {
        var drawn = _device.TargetDraws;

        _game.Step(10);

        Assert.Equal(drawn, _device.TargetDraws);
        // A frame without a draw still counts as drawn for the camera, because the kept picture is
        // valid for it.
        Assert.Equal(Clock.Frame, _camera.LastDrawnFrame);
    }

    [Fact]
    public void Without_the_setting_it_draws_in_every_frame()
    {
        _camera.RedrawsOnChange = false;
        var drawn = _device.TargetDraws;

        _game.Step(10);

        Assert.Equal(drawn + 10, _device.TargetDraws);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_picture_draws_it_once_again(string change)
    {
        // It has the same size as the first texture, so in the target case nothing but the
        // texture's identity differs.
        using var other = new RenderTexture(64, 64);
        // The change is held back as an action so that the count can be read before it is applied.
        Action apply = change switch
        {
            "move" => () => _renderer.Transform.LocalPosition += new Vector3(0.1f, 0, 0),
            "colour" => () => _renderer.Material!.Color = Color.Hex(0xE32A36),
            "mesh" => () => _renderer.Mesh = Mesh.Quad(2, 1),
            "camera" => () => _camera.OrthographicSize = 3,
            "viewport" => () => _camera.Viewport = new Rect(0, 0, 0.5f, 0.5f),
            _ => () => _camera.Target = other,
        };
        var drawn = _device.TargetDraws;

        apply();
        _game.Step(5);

        // Five steps with one more draw show both halves of the rule: the change is noticed, and
        // the new picture is then kept.
        Assert.Equal(drawn + 1, _device.TargetDraws);
    }

    [Fact]
    public void A_shader_that_moves_with_the_time_is_drawn_again_as_often_as_it_asks_for_its_size()
    {
        // Ten times a second in this 64-pixel picture: the rate is asked for a picture of the screen's full height.
        var redraws = 10 * Screen.Height / _texture.Height;
        // With a screen height of 1920 the rate is 10 * 1920 / 64 = 300. The function has to read
        // `_Time`, since declaring it alone does not make a shader depend on the time.
        _renderer.Material = new Material(new Shader("bob", $"#pragma redraws {redraws}\nuniform float _Time;\nfloat bob() {{ return sin(_Time); }}"));
        // The new material forces a draw of its own, which this step takes out of the count.
        _game.Step();
        var drawn = _device.TargetDraws;

        _game.RunFor(1);

        // One draw either way is allowed, as redraws can fall only on whole frames.
        Assert.InRange(_device.TargetDraws - drawn, 9, 11);
    }
}
