namespace Zarvane.Tutorial.Targets;

public abstract class TargetRectProvider : RectProvider
{
    public Target? Target { get; private set; }

    /// <summary>The target's object, for as long as the target exists.</summary>
    protected SceneObject? Owner => Target is { IsAlive: true } ? Target.Object : null;

    public void Initialize(Target target) => Target = target;
}
