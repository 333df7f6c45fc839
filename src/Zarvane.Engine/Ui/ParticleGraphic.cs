using Zarvane.Engine.Rendering.Particles;

namespace Zarvane.Engine.Ui;

/// <summary>Particles in a canvas, born around the rectangle's pivot and moving with it. They run on unscaled time.</summary>
public sealed class ParticleGraphic(ParticleEffect effect) : Graphic
{
    public ParticleEmitter Emitter { get; } = new(effect);

    /// <summary>Plays each time it is enabled.</summary>
    public bool PlaysByItself { get; init; } = true;

    public void Play() => Emitter.Play();

    protected internal override void Draw(Painter painter)
    {
        painter.Batch.Tint *= Color;
        Emitter.Draw(painter.Batch, Vector3.Right, Vector3.Up, pixelsPerUnit: 1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Emitter.Clear();
        if (PlaysByItself)
            Play();
    }

    protected override void OnLateUpdate() => Emitter.Step(Clock.UnscaledDelta, Matrix4x4.Identity);
}
