using Zarvane.Engine.Rendering.Particles;

namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>Spawns particles when its window opens. They are not cleared away: the template must destroy itself.</summary>
public sealed class ParticleSubAnimation : SubAnimation
{
    public required Func<ParticleSystem> template;
    public Vector3 OffsetPosition = Vector3.One;
    public Vector3 OffsetRotation;

    /// <summary>The box in which the particles are born, as a share of the animated size.</summary>
    public Vector3 SizeMultiplier = Vector3.One;

    public Vector3 SizeRotation;

    /// <summary>Only the template is copied.</summary>
    public override ASubAnimation Clone() => new ParticleSubAnimation { template = template };

    protected override void SetModeNormal()
    {
        base.SetModeNormal();
        var particleSystem = Transform.Object.Spawn(template());
        particleSystem.Transform.LocalPosition = OffsetPosition;
        particleSystem.Transform.LocalEuler = OffsetRotation;
        particleSystem.Emitter.Shape = Rotations.Euler(SizeRotation) * (SizeMultiplier * Size);
    }
}
