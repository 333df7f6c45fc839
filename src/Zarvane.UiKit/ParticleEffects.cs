using Zarvane.Engine.Rendering.Particles;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.UiKit;

/// <summary>
/// The look's particles, in logical pixels. For the world, give one the size of a pixel there:
/// <c>ParticleEffects.Splash with { Scale = 0.01f }</c>.
/// </summary>
public static class ParticleEffects
{
    private static readonly Sprite Dot = Sprite.Load("particles/dot");
    private static readonly Sprite Chip = Sprite.Load("particles/chip");
    private static readonly Sprite Sparkle = Sprite.Load("particles/sparkle");
    private static readonly AnimationCurve Pop = AnimationCurve.Smooth((0, 0.4f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>One cannon shot upward that flutters down across the screen.</summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Sprites = [Chip, Chip, Dot],
        Colors = [.. new[] { 0xFFD24F, 0xE97798, 0x46ABFF, 0x8DE04B, 0x08E0CF, 0xFC8814 }.Select(rgb => Color.Hex(rgb))],
        Burst = 90,
        Shape = new Vector3(160, 40, 0),
        Direction = (35, 145),
        Speed = (600, 2100),
        Lifetime = (1.8f, 2.8f),
        Size = (20, 38),
        Gravity = 1100,
        Drag = 2.6f,
        Spin = (60, 260),
        Tumble = (0.5f, 1.6f),
    };

    /// <summary>Stars that come and go in an area until stopped.</summary>
    public static ParticleEffect Sparkles { get; } = new()
    {
        Sprites = [Sparkle],
        Colors = [Color.Hex(0xFFF2C4), Color.Hex(0xFFE270)],
        Rate = 6,
        Shape = new Vector3(500, 400, 0),
        Direction = (90, 90),
        Speed = (5, 25),
        Lifetime = (0.8f, 1.4f),
        Size = (30, 72),
        SizeOverLife = AnimationCurve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <summary>A ring of stars and dots, for something finished, unlocked or won. It takes the emitter's start colour.</summary>
    public static ParticleEffect Burst { get; } = new()
    {
        Sprites = [Sparkle, Sparkle, Dot],
        Burst = 20,
        Shape = new Vector3(40, 40, 0),
        Speed = (350, 900),
        Lifetime = (0.5f, 0.85f),
        Size = (18, 50),
        Gravity = 300,
        Drag = 4.5f,
        Spin = (0, 120),
        SizeOverLife = Pop,
    };

    /// <summary>Droplets that leap where a stream lands, until stopped. They take the emitter's start colour.</summary>
    public static ParticleEffect Splash { get; } = new()
    {
        Sprites = [Dot],
        Rate = 36,
        Shape = new Vector3(24, 0, 0),
        Direction = (72, 108),
        Speed = (260, 480),
        Lifetime = (0.22f, 0.34f),
        Size = (8, 16),
        Gravity = 2200,
        SizeOverLife = Pop,
    };
}
