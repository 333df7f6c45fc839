using System.Runtime.InteropServices;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Rendering.Particles;

/// <summary>The living particles of one effect, in the world or in a canvas.</summary>
public sealed class ParticleEmitter(ParticleEffect effect)
{
    private readonly List<Particle> _particles = [];
    private int _pendingBurst;
    private float _owed;
    private float _timeLeft;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The box in which particles are born, in local units. It starts as the effect's own.</summary>
    public Vector3 Shape { get; set; } = effect.Shape * effect.Scale;

    public int Count => _particles.Count;

    public bool IsEmitting => _pendingBurst > 0 || _timeLeft > 0;

    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Throws the burst and starts the stream. Particles of an earlier play fly on.</summary>
    public void Play() => (_pendingBurst, _timeLeft, _owed) = (effect.Burst, effect.Rate > 0 ? effect.Duration : 0, 0);

    /// <summary>Ends the stream. Particles that are in the air live out their time.</summary>
    public void Stop() => (_pendingBurst, _timeLeft) = (0, 0);

    public void Clear() => _particles.Clear();

    /// <param name="origin">Takes newborn particles from the emitter's frame to the one in which they fly.</param>
    public void Step(float seconds, in Matrix4x4 origin)
    {
        _owed += effect.Rate * Math.Clamp(_timeLeft, 0, seconds);
        _timeLeft -= seconds;
        for (var born = _pendingBurst + (int)_owed; born > 0; born--)
            _particles.Add(Spawn(origin));
        (_pendingBurst, _owed) = (0, _owed % 1);

        var pull = Vector3.Down * (effect.Gravity * effect.Scale * seconds);
        var speedKept = MathF.Exp(-effect.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * speedKept + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>Adds each particle as a quad along two axes.</summary>
    /// <param name="pixelsPerUnit">Logical pixels to a unit of length: how finely the sprites are rasterised.</param>
    public void Draw(DrawBatch batch, Vector3 right, Vector3 up, float pixelsPerUnit)
    {
        // Rounded up to a power of two, so that a zooming camera does not rasterise the sprites anew in every frame.
        var height = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(effect.Size.Max * effect.Scale * pixelsPerUnit, 8, 512));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var aspect = particle.Sprite.Size.X / particle.Sprite.Size.Y;
            var radius = particle.Size * effect.SizeOverLife.Evaluate(life) / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var across = (right * cos + up * sin) * (radius * aspect);
            var along = (up * cos - right * sin) * (radius * MathF.Cos(particle.Tumble * particle.Age));
            var color = particle.Color.WithAlpha(particle.Color.A * effect.AlphaOverLife.Evaluate(life));

            var region = SpriteAtlas.Get(particle.Sprite, new Vector2(aspect, 1) * height);
            batch.Texture = region.Texture;
            batch.AddQuad(
                new Vertex(particle.Position - across - along, region.Uv(Vector2.Zero), color),
                new Vertex(particle.Position - across + along, region.Uv(Vector2.UnitY), color),
                new Vertex(particle.Position + across + along, region.Uv(Vector2.One), color),
                new Vertex(particle.Position + across - along, region.Uv(Vector2.UnitX), color));
        }
    }

    private static float Roll((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private Particle Spawn(in Matrix4x4 origin)
    {
        var (sin, cos) = MathF.SinCos(Roll(effect.Direction) * Scalar.DegToRad);
        var heading = Vector3.TransformNormal(new Vector3(cos, sin, 0), origin).Normalized();
        var offset = (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)) * Shape;
        var spin = Roll(effect.Spin) * Scalar.DegToRad;
        return new Particle
        {
            Sprite = Rng.Pick(effect.Sprites),
            Color = Rng.Pick(effect.Colors) * StartColor,
            Position = origin.TransformPoint(offset),
            Velocity = heading * (Roll(effect.Speed) * effect.Scale),
            Size = Roll(effect.Size) * effect.Scale,
            Lifetime = Roll(effect.Lifetime),
            Angle = spin == 0 ? 0 : Rng.Range(0, MathF.Tau),
            Spin = Rng.Value < 0.5f ? spin : -spin,
            Tumble = Roll(effect.Tumble) * MathF.Tau,
        };
    }
}
