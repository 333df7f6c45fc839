using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>Kicks the scale by the end value and lets it swing back. It has no start or end to jump to.</summary>
public sealed class PunchScaleTweener : ScaleTweener
{
    public int vibrato = 10;
    public float elasticity = 1;

    public override void Reset(SceneObject owner)
    {
    }

    public override void Finish(SceneObject owner)
    {
    }

    protected override Tween GetTweenInternal() => Target.PunchScale(endValue, duration, vibrato, elasticity);
}
