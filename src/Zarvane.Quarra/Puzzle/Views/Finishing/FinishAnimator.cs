/*
 * Ties a container's model to its finish animation: the finish event plays the animation and then
 * raises onFinish, while a used undo perk cancels it.
 */
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Finishing;

/// <summary>Celebrates a finished container, and takes that back when an undo opens it again.</summary>
public sealed class FinishAnimator(AContainerFinishAnimation finishAnimation) : ContainerView
{
    private readonly AContainerFinishAnimation _finishAnimation = finishAnimation;

    public event Action? onFinish;

    protected override void OnCreate()
    {
        base.OnCreate();
        model.Finsished += ModelOnFinish;
        model.PerkUsed += ModelOnPerkUsed;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.Finsished -= ModelOnFinish;
        model.PerkUsed -= ModelOnPerkUsed;
    }

    protected override void Inititialize() => _finishAnimation.Initialize(model.facade);

    private void ModelOnFinish()
    {
        _finishAnimation.Finish();
        onFinish?.Invoke();
    }

    private void ModelOnPerkUsed(Currency perk)
    {
        // The state is read when the perk event arrives, so an undo that leaves this container
        // finished keeps its celebration, and other perks never cancel it.
        if (perk == Currency.Undo && model.Data.GetState() != ContainerState.Finished)
            _finishAnimation.Cancel();
    }
}
