/*
 * State of one particle, filled by ParticleEmitter's Spawn and advanced in place by Step until Age
 * reaches Lifetime.
 */
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Rendering.Particles;

internal struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Age;
    public float Lifetime;

    // Radians, and radians a second.
    public float Angle;
    public float Spin;
    public float Tumble;
}
