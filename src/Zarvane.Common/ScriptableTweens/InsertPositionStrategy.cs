using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>Starts a step at a given time, whatever its place in the list.</summary>
public sealed class InsertPositionStrategy : TweenPositionStrategy
{
    public float time;

    public override void Apply(Sequence sequence, Tween tween) => sequence.Insert(time, tween);
}
