using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Rendering.Particles;

/// <summary>How particles are born, move and fade. A pair is a range, from which each particle draws its own value.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle takes one of them.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle takes one of them, multiplied by the emitter's start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; by default a stream runs until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Multiplies every length and speed below, so that one effect serves both a canvas and the world.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The box in which particles are born.</summary>
    public Vector3 Shape { get; init; }

    /// <summary>Degrees anticlockwise from the right, in the emitter's xy plane: (90, 90) is straight up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>The height of a particle.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air takes a particle's speed.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second, either way round. Particles that spin start at any angle; the others stand upright.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns a second about its own axis, as falling paper does.</summary>
    public (float Min, float Max) Tumble { get; init; }

    public AnimationCurve SizeOverLife { get; init; } = AnimationCurve.Constant(1);

    public AnimationCurve AlphaOverLife { get; init; } = AnimationCurve.EaseInOut(0.7f, 1, 1, 0);
}
