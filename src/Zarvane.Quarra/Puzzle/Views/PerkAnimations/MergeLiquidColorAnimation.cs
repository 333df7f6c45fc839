/*
 * Converts the colour read from a liquid to gamma, so the flash starts without a jump.
 */
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Puzzle.Views.PerkAnimations;

public sealed class MergeLiquidColorAnimation : MergeColorAnimation<ALiquidContainerFacade>
{
    protected override Color GetShownColor(int index) => View.GetColor(index).ToGamma();
}
