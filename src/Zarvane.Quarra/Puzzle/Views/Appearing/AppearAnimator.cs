/*
 * Connects the events of the container's model to one appear animation. New data hands the
 * animation its facade, which has to happen before an appearance is requested; from then on every
 * frame steps it. A pour or a receive makes it give way, so that two animations do not drive the
 * same content.
 */
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Appearing;

/// <summary>Brings a container into view when its level is built.</summary>
public sealed class AppearAnimator(AContainerAppearAnimation appearAnimation) : ContainerView
{
    private readonly AContainerAppearAnimation _appearAnimation = appearAnimation;

    protected override void OnCreate()
    {
        base.OnCreate();
        model.Appeared += ModelOnAppeared;
        model.Transferred += ModelOnTransferred;
        model.Received += ModelOnReceived;
    }

    protected override void OnUpdate() => _appearAnimation.Process();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.Appeared -= ModelOnAppeared;
        model.Transferred -= ModelOnTransferred;
        model.Received -= ModelOnReceived;
    }

    protected override void Inititialize() => _appearAnimation.Initialize(model.facade);

    private void ModelOnAppeared(float delay) => _appearAnimation.Appear(delay);

    /// <summary>
    /// This container is the source of the move here, and its target in ModelOnReceived; the flag
    /// tells the animation which side's values to read.
    /// </summary>
    private void ModelOnTransferred(TransferView transfer) => _appearAnimation.GiveWay(transfer, receive: false);

    private void ModelOnReceived(TransferView transfer) => _appearAnimation.GiveWay(transfer, receive: true);
}
