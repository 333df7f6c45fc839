/*
 * Plays shader, post-process and light effects in a sandbox and reads what they write to renderer
 * properties, a volume profile or the shader globals. Most float tests go through Start, which
 * spawns the shared renderer and effect with a ShaderBrain pointing at that renderer. Play or
 * PlayTask begins an effect, stepping the sandbox moves it on, and Finish or the end of its
 * duration completes the task.
 */
using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Tests.Effects;

public sealed class EffectControllerTests
{
    private readonly MeshRenderer _renderer = new();
    private readonly FloatShaderEffectController _effect = new() { propertyName = "_Glow", start = 10, end = 20 };

    /// <summary>
    /// Valid once an effect has written something: until then the renderer's Properties is null.
    /// </summary>
    private float Glow => _renderer.Properties!.GetFloat("_Glow");

    /// <summary>
    /// Half of the way from 10 to 20 is 15 when linear; InQuad gives 0.5 squared, so 12.5; the
    /// custom curve is 0.9 at its middle, so 19.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 15)]
    [InlineData(Ease.InQuad, 12.5f)]
    [InlineData(Ease.Custom, 19)]
    public void An_effect_follows_its_ease_to_the_end(Ease ease, float halfway)
    {
        using var game = Start();
        (_effect.ease, _effect.animationCurve) = (ease, AnimationCurve.Smooth((0, 0), (0.5f, 0.9f), (1, 1)));
        game.Step(5);
        Assert.Null(_renderer.Properties);

        _effect.Play();
        // The start value is written by Play itself, before a frame passes.
        Assert.Equal(10, Glow);
        game.RunFor(0.5f);
        Assert.Equal(halfway, Glow, 0.01f);
        game.RunFor(0.6f);
        Assert.Equal((20, false), (Glow, _effect.Enabled));
    }

    [Fact]
    public void Awaiting_twice_shares_one_play_and_finishing_ends_it()
    {
        using var game = Start();
        var plays = 0;
        _effect.onPlay += () => plays++;

        var first = _effect.PlayTask();
        game.RunFor(0.5f);
        // A second request during a play returns the running task and does not raise onPlay again.
        Assert.Same(first, _effect.PlayTask());
        Assert.False(first.IsCompleted);
        _effect.Finish();

        Assert.Equal((1, 20, true), (plays, Glow, first.IsCompletedSuccessfully));
    }

    [Fact]
    public void Nobody_is_left_waiting_on_an_instant_or_a_destroyed_effect()
    {
        using var game = Start();
        _effect.duration = 0;
        // With no duration the end value must be reached within a single frame.
        game.Run(_effect.PlayTask(), limit: Sandbox.FrameSeconds);
        Assert.Equal(20, Glow);

        _effect.duration = 1;
        var interrupted = _effect.PlayTask();
        _effect.Object.Destroy();
        // The waiting task is cancelled rather than completed, which a caller can tell apart from
        // a finished play.
        game.Step();
        Assert.True(interrupted.IsCanceled);
    }

    [Fact]
    public void A_colour_is_blended_channel_by_channel()
    {
        using var game = Start();
        var tint = new ColorShaderEffectController { propertyName = "_Tint", start = new(1, 0, 0), end = new(0, 0, 1) };
        _effect.Object.With(tint);

        tint.Play();
        game.RunFor(0.5f);

        var halfway = _renderer.Properties!.GetColor("_Tint");
        Near.Equal(new Vector3(0.5f, 0, 0.5f), halfway.ToVector().AsVector3());
    }

    [Fact]
    public void A_toon_mesh_fades_without_its_material_changing()
    {
        using var game = new Sandbox();
        var fade = new FadeToonyShaderEffectController { renderer = _renderer };
        _renderer.Material = new Material("toon") { Color = Color.White };
        Stage.Spawn(new SceneObject("Lock").With(_renderer, fade));

        game.Run(fade.PlayTask());
        // The fade is written to the renderer's properties, over the white of the material. Reset
        // brings that white back.
        Assert.Equal(Color.Clear, _renderer.Properties!.GetColor("_BaseColor"));

        fade.Reset();
        Assert.Equal(Color.White, _renderer.Properties.GetColor("_BaseColor"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_picture_stays_grey_unless_the_effect_stops_by_itself(bool autoStop, float intensity)
    {
        using var game = new Sandbox();
        // Starts at 0.5 so that both outcomes, 1 and 0, prove a write by the effect.
        var grey = new GrayscalePostProcess { Intensity = 0.5f };
        var effect = new GrayscaleEffectController { autoStop = autoStop };
        Stage.Spawn(new SceneObject("Volume").With(effect, new PostProcessVolume { Profile = [grey] }));

        game.Run(effect.PlayTask());

        Assert.Equal(intensity, grey.Intensity);
    }

    [Fact]
    public void Shaders_are_told_the_way_towards_the_light()
    {
        using var game = new Sandbox();
        Stage.Spawn(new SceneObject("Sun").With(new DirectionalLightShader())).Transform.Rotation = Rotations.Look(Vector3.Down);

        game.Step();

        // The light looks down, so the vector given to shaders is its forward direction reversed.
        Near.Equal(Vector3.Up, Shader.Globals.GetVector("_LightDirectionVec").AsVector3());
    }

    private Sandbox Start()
    {
        var game = new Sandbox();
        Stage.Spawn(new SceneObject("Glow").With(_renderer, _effect, new ShaderBrain { render = _renderer }));
        return game;
    }
}
