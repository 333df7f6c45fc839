/*
 * Breathes between two absolute scales, so the object's own scale is overwritten whenever the base
 * class starts its loop.
 */
using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Decorations;

/// <summary>Lets its object shrink and grow.</summary>
public sealed class BreathingImageBounce : ABreathing
{
    public float minScale = 0.8f;
    public float maxScale = 1.2f;

    protected override Tween BreatheOut()
    {
        Transform.LocalScale = new Vector3(maxScale);
        return Transform.ScaleTo(minScale, speed);
    }
}
