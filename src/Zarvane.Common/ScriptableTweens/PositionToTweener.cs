using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>One step of a <see cref="ScriptableTween"/>: when it starts, and what it does.</summary>
public readonly record struct PositionToTweener(TweenPositionStrategy position, ATweener tweener)
{
    public void Apply(Sequence sequence) => position.Apply(sequence, tweener.GetTween());
}
