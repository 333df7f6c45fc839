using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>Starts a step together with the one before it in the list.</summary>
public sealed class JoinPositionStrategy : TweenPositionStrategy
{
    public override void Apply(Sequence sequence, Tween tween) => sequence.Join(tween);
}
