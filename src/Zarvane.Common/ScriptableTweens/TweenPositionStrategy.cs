using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>Where a step goes on a sequence's timeline.</summary>
public abstract class TweenPositionStrategy
{
    public abstract void Apply(Sequence sequence, Tween tween);
}
