/*
 * Pairs the motion that marks a container as selected with the one that ends it.
 */
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Animations;

public abstract class AContainerSelectAnimation : AContainerAnimation
{
    public SubAnimationWrapper[] subAnimations = [];

    public abstract void Select();

    public abstract void Deselect();
}
