namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>One entry of an animation's list of effects.</summary>
public sealed class SubAnimationWrapper(ASubAnimation subAnimation)
{
    public readonly ASubAnimation subAnimation = subAnimation;

    public static implicit operator SubAnimationWrapper(ASubAnimation subAnimation) => new(subAnimation);

    public ASubAnimation Clone() => subAnimation.Clone();
}
