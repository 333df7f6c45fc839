using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Animations;

/// <summary>One side of a move: the pour out of a container, or the receive into it.</summary>
public abstract class AContainerTransferAnimation : AContainerAnimation
{
    public SubAnimationWrapper[] subAnimations = [];

    protected Action? doAction;
    private TaskCompletionSource<bool>? _completionSource;

    /// <summary>The most recent move.</summary>
    public TransferView Transfer { get; private set; }

    public float Duration => Transfer.Duration;

    /// <summary>The task gives true when the animation finishes, and false when a later move takes it over first.</summary>
    public Task<bool> StartTransfer(TransferView transfer)
    {
        _completionSource?.TrySetResult(false);
        var completion = _completionSource = new TaskCompletionSource<bool>();
        Transfer = transfer;
        StartTransferInternal();
        return completion.Task;
    }

    public void Process() => doAction?.Invoke();

    /// <summary>Whoever waits resumes inside this call and may start the next move, so an override calls it last.</summary>
    public virtual void Finish()
    {
        doAction = null;
        _completionSource?.TrySetResult(true);
    }

    /// <summary>An earlier move may still be running.</summary>
    protected abstract void StartTransferInternal();
}
