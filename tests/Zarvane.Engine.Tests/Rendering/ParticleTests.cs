/*
 * Particle systems are run in a sandbox with a chosen effect, and their live particles are counted
 * through the emitter. One test covers a burst and the end of its object, the other a steady
 * stream at two frame lengths.
 */
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class ParticleTests
{
    [Fact]
    public void A_burst_comes_at_once_and_takes_its_object_with_it_when_it_has_faded()
    {
        using var game = new Sandbox();
        var burst = new ParticleEffect { Sprites = [Sprite.White], Burst = 12 };
        var particles = new ParticleSystem(burst) { DestroysWhenDone = true };
        Stage.Spawn(new SceneObject("Burst").With(particles));

        game.Step();
        Assert.Equal(12, particles.Emitter.Count);

        game.RunFor(1.1f);
        Assert.False(particles.IsAlive);
    }

    [Theory]
    [InlineData(1f / 240)]
    [InlineData(0.1f)]
    public void A_stream_keeps_its_rate_at_any_frame_rate_and_its_particles_outlive_a_stop(float frame)
    {
        using var game = new Sandbox();
        var particles = new ParticleSystem(new ParticleEffect { Sprites = [Sprite.White], Rate = 25, Lifetime = (5, 5) });
        Stage.Spawn(new SceneObject("Stream").With(particles));

        // Both cases simulate one second, as 240 steps or as 10, so 25 particles are due.
        game.Step(Scalar.RoundToInt(1 / frame), frame);
        particles.Stop();
        game.RunFor(1);

        // With a lifetime of 5 seconds none has died after 2. Had `Stop` not ended the stream,
        // about 50 would be counted; 24 allows for rounding at the last one.
        Assert.InRange(particles.Emitter.Count, 24, 25);
    }
}
