using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Solids;

/// <summary>The target's side of a solid move. The source flies the objects, so this waits for the last move to end.</summary>
public sealed class SolidCurveReceiveAnimation : ContainerTransferAnimation<SolidMeshContainerFacade>
{
    private float _timeLeft;

    public override void Cancel() => Log.Info("Cancel");

    protected override void StartTransferInternal() => (_timeLeft, doAction) = (MathF.Max(_timeLeft, Duration), DoActionWait);

    private void DoActionWait()
    {
        _timeLeft -= Clock.Delta;
        if (_timeLeft <= 0)
            Finish();
    }
}
