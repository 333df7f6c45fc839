/*
 * Builds short-lived particle systems out of two presets, each system on a scene object of its
 * own. Burst and Sparkles return a sub-animation whose template calls Once when it is invoked,
 * while Unlock builds its system at once and places it. All three go through Once, which sets the
 * scale, the sorting order and the removal.
 */
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Finishing;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The particles of finishing, unlocking and perks, as sub-animations.</summary>
internal static class ContainerParticles
{
    /// <summary>A few stars that drift up from all over the container.</summary>
    private static readonly ParticleEffect Twinkle = ParticleEffects.Sparkles with
    {
        Rate = 0,
        Burst = 9,
        Speed = (30, 130),
        Lifetime = (0.5f, 0.95f),
        Size = (26, 58),
    };

    /// <summary>
    /// Must stay below Twinkle: static fields are initialised in the order they are written, and
    /// this one reads Twinkle's sprites.
    /// </summary>
    private static readonly ParticleEffect Stars = ParticleEffects.Burst with
    {
        Sprites = Twinkle.Sprites,
        Burst = 22,
        Speed = (450, 1150),
        Size = (28, 66),
    };

    /// <summary>From where the stopper lands, in the container's colour.</summary>
    public static ParticleSubAnimation Burst(float startRatio) => new()
    {
        template = () => Once("Burst", Stars).With(new TopColorParticles { lightening = 0.35f }),
        startRatio = startRatio,
        OffsetPosition = new Vector3(0, 0, -1.2f),
        SizeMultiplier = new Vector3(0.6f, 0.05f, 0),
    };

    public static ParticleSubAnimation Sparkles(float startRatio = 0) => new()
    {
        template = () => Once("Sparkles", Twinkle),
        startRatio = startRatio,
        OffsetPosition = new Vector3(0, 0.6f, -1.3f),
        SizeMultiplier = new Vector3(1.3f, 1, 0),
    };

    public static ParticleSystem Unlock()
    {
        var particles = Once("Unlock", Stars with { Shape = new Vector3(90, 200, 0) });
        particles.Emitter.StartColor = Palette.Accent;
        return particles.Placed(0, 0.8f, -1.4f);
    }

    private static ParticleSystem Once(string name, ParticleEffect effect)
    {
        // The presets count in pixels, and this scale takes them to board units. The copy made by
        // "with" leaves the shared preset as it was.
        var particles = new ParticleSystem(effect with { Scale = 1 / BoardScale.PixelsPerUnit })
        {
            DestroysWhenDone = true,
            SortingOrder = BoardOrder.Particles,
        };
        new SceneObject(name).With(particles);
        return particles;
    }
}
