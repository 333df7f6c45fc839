using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Views.Animations;

/// <summary>Plays a container's pours and receives, and reports their ends. A move without an animation ends at once.</summary>
public sealed class TransferAnimator : ContainerView
{
    public TypeToTransfer[] transferAnimations = [];
    public TypeToTransfer[] receiveAnimations = [];

    /// <summary>Raised when this container starts to pour.</summary>
    public event Action? onTransfer;

    /// <summary>The first entry whose type holds every bit of the move's.</summary>
    public AContainerTransferAnimation? GetTransferAnimation(TransferType type, bool receive) =>
        Array.Find(receive ? receiveAnimations : transferAnimations, entry => entry.Type.HasFlag(type))?.Animation;

    protected override void OnCreate()
    {
        base.OnCreate();
        model.Transferred += ModelOnTransferred;
        model.Received += ModelOnReceived;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.Transferred -= ModelOnTransferred;
        model.Received -= ModelOnReceived;
    }

    protected override void Inititialize()
    {
        foreach (var entry in transferAnimations.Concat(receiveAnimations))
            entry.Animation.Initialize(model.facade);
    }

    protected override void OnUpdate()
    {
        foreach (var entry in transferAnimations)
            entry.Animation.Process();
        foreach (var entry in receiveAnimations)
            entry.Animation.Process();
    }

    private void ModelOnTransferred(TransferView transfer)
    {
        onTransfer?.Invoke();
        Play(transfer, receive: false, model.FinishTransfer).Forget();
    }

    private void ModelOnReceived(TransferView transfer) => Play(transfer, receive: true, model.FinishReceive).Forget();

    private async Task Play(TransferView transfer, bool receive, Action reportEnd)
    {
        var isTakenOver = false;
        try
        {
            if (GetTransferAnimation(transfer.Type, receive) is { } animation)
                isTakenOver = !await animation.StartTransfer(transfer);
        }
        finally
        {
            // The move that took the animation over reports for both.
            if (!isTakenOver)
                reportEnd();
        }
    }
}

public sealed record TypeToTransfer(TransferType Type, AContainerTransferAnimation Animation);
