/*
 * Sets up the animators that pour liquid from one container into another. Round and Ribbon choose
 * the shape of the stream, its width and the particles of its splash, and Animator puts these into
 * one settings object for both the giving and the receiving side. Stream and splash are passed as
 * functions, so they are built only when the animation asks for them.
 */
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Pouring;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>How liquid is poured: the flight, the stream, the splash and the sound.</summary>
public static class Pours
{
    /// <summary>How far inside the lip the stream starts.</summary>
    public const float SpoutDepth = 0.15f;

    private const float StreamWidth = 0.275f;

    /// <summary>
    /// Wider at the start, 1.15, and down to 1 from 0.3 onwards. It serves as both the width and
    /// the height curve.
    /// </summary>
    private static readonly AnimationCurve Taper = AnimationCurve.Smooth((0, 1.15f), (0.12f, 1.05f), (0.3f, 1), (1, 1));

    // Gone before they can reach the glass or fall back through the surface.
    private static readonly ParticleEffect Droplets = ParticleEffects.Splash with
    {
        Scale = 1 / BoardScale.PixelsPerUnit,
        Burst = 2,
        Rate = 22,
        Shape = new Vector3(44, 0, 0),
        Direction = (74, 106),
        Speed = (380, 520),
        Lifetime = (0.19f, 0.24f),
        Size = (10, 17),
    };

    /// <summary>
    /// Unlike the droplets, these have no pixel scale, so their size is given directly as 0.34. At
    /// 9 a second and 0.24 seconds each, about two are visible at a time.
    /// </summary>
    private static readonly ParticleEffect Ripples = new()
    {
        Sprites = [Sprite.Load("particles/ripple")],
        Burst = 1,
        Rate = 9,
        Lifetime = (0.24f, 0.24f),
        Size = (0.34f, 0.34f),
        SizeOverLife = AnimationCurve.Linear(0, 0.35f, 1, 1),
        AlphaOverLife = AnimationCurve.EaseInOut(0.4f, 1, 1, 0),
    };

    /// <summary>
    /// Hands over half the stream's width, 0.1375, where the ribbon hands over all of it.
    /// </summary>
    public static TransferAnimator Round() => Animator(
        () => Stream(new LiquidCylinder { meshRenderer = Jet("stream") }), StreamWidth / 2, () => Splash(Droplets, Ripples));

    // A negative width puts the ribbon on the outer side of its path.
    public static TransferAnimator Ribbon() => Animator(
        () => Stream(new LiquidQuad { meshRenderer = Jet("stream-flat") }), -StreamWidth, () => Splash(Droplets));

    private static TransferAnimator Animator(Func<LiquidStream> stream, float width, Func<SceneObject> splash)
    {
        // One object for both sides: a change here alters the pouring and the receiving container
        // alike. The least height offset comes to 1.1 + 1.6 = 2.7, so it grows with the headroom.
        var settings = new LiquidTransferAnimationSettings
        {
            LiquidStreamSettings = new LiquidStreamAnimationSettings
            {
                LiquidStream = stream,
                ParticleSystem = splash,
                LiquidStreamStaticData = new() { widthCurve = Taper, heightCurve = Taper, nDivisionPerMeter = 0.09f },
                ControlPointRatio = 30,
            },
            LiquidWidth = width,
            LiquidHeight = width,
            LiquidOffset = StreamWidth / 2,
            moveToTransferRatio = 0.46f,
            liquidIdleToPrepareRatio = 0.2f,
            stackGap = 0.1f,
            spoutSetback = 0.48f,
            minOffsetX = SpoutDepth,
            minOffsetY = Vessel.Headroom + 1.6f,
            TransferMinAngle = 71,
            TransferMaxAngle = 94,
            MoveEase = Ease.InOutQuad,
            LiquidEase = Ease.Linear,
        };

        var animator = new TransferAnimator
        {
            transferAnimations = [new(TransferType.Any, new LiquidTransferAnimation { settings = settings })],
            receiveAnimations = [new(TransferType.Any, new LiquidReceiveAnimation { settings = settings })],
        };
        // A slightly different pitch each time keeps repeated pours from sounding the same.
        animator.onTransfer += () => SoundManager.Play(Sounds.Pour, pitch: Rng.Range(0.94f, 1.08f));
        return animator;
    }

    private static MeshRenderer Jet(string shader) => new() { Material = new Material(shader), SortingOrder = BoardOrder.Stream };

    /// <summary>
    /// Puts the stream and its renderer on one scene object, so the renderer must already be set.
    /// What is returned is the stream, not the object.
    /// </summary>
    private static LiquidStream Stream(LiquidStream stream)
    {
        new SceneObject("Stream").With(stream.meshRenderer, stream);
        return stream;
    }

    /// <summary>
    /// One particle system for each effect, all on the same object. None of them starts by itself.
    /// </summary>
    private static SceneObject Splash(params ParticleEffect[] effects) =>
        new SceneObject("Splash").With([.. effects.Select(Spray)]);

    // Carried, or the rising liquid would swallow it.
    private static ParticleSystem Spray(ParticleEffect effect) =>
        new(effect) { PlaysByItself = false, CarriesParticles = true, SortingOrder = BoardOrder.Splash };
}
