using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Rendering.Particles;

/// <summary>
/// Particles in the world, facing the camera. They are born where the object is and then fly free of it, at their own size
/// whatever its scale.
/// </summary>
public sealed class ParticleSystem(ParticleEffect effect) : Renderer
{
    public ParticleEmitter Emitter { get; } = new(effect);

    /// <summary>Plays each time it is enabled.</summary>
    public bool PlaysByItself { get; init; } = true;

    /// <summary>Destroys its object, children and all, once its last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>Its particles move along with the object instead, though they neither turn nor grow with it.</summary>
    public bool CarriesParticles { get; init; }

    public void Play() => Emitter.Play();

    public void Stop() => Emitter.Stop();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysByItself)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Emitter.Clear();
    }

    // Late, so that whoever spawned it in this frame has had the chance to place and colour it.
    protected override void OnLateUpdate()
    {
        if (!Emitter.IsPlaying)
            return;

        Emitter.Step(Clock.Delta, CarriesParticles ? Matrix4x4.Identity : Transform.LocalToWorld);
        if (DestroysWhenDone && !Emitter.IsPlaying)
            Object.Destroy();
    }

    protected override void Draw(DrawBatch batch)
    {
        var (view, pixelsPerUnit) = (batch.Camera?.Transform, batch.PixelsPerWorldUnit);
        batch.Transform = Matrix4x4.CreateTranslation(CarriesParticles ? Transform.Position : Vector3.Zero);
        Emitter.Draw(batch, view?.Right ?? Vector3.Right, view?.Up ?? Vector3.Up, pixelsPerUnit);
    }
}
