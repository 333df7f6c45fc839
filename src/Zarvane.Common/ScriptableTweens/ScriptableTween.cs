using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>A tween sequence as data, which any number of objects can share.</summary>
public sealed class ScriptableTween
{
    public List<PositionToTweener> tweeners = [];
    public float delay;

    /// <summary>A count, or <see cref="Tween.Endless"/>.</summary>
    public int nLoop = 1;
    public LoopType loopType = LoopType.Restart;

    /// <summary>Puts the object at the steps' start values, and returns its sequence, paused.</summary>
    public Tween GenerateSequence(SceneObject owner)
    {
        var sequence = new Sequence(owner);
        foreach (var step in tweeners)
        {
            step.tweener.Initialize(owner);
            step.Apply(sequence);
        }

        return sequence.Delayed(delay).Looped(nLoop, loopType).Paused();
    }

    public void Rewind(SceneObject owner)
    {
        foreach (var step in tweeners)
            step.tweener.Reset(owner);
    }

    public void Finish(SceneObject owner)
    {
        foreach (var step in tweeners)
            step.tweener.Finish(owner);
    }
}
