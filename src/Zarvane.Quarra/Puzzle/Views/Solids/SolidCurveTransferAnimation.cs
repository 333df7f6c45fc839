using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Solids;

/// <summary>The source's side of a solid move: hands the objects over, and flies each along a curve into its new slot.</summary>
public sealed class SolidCurveTransferAnimation : ContainerTransferAnimation<SolidMeshContainerFacade>
{
    /// <summary>The most of a move's duration that the stagger may take, however many objects move.</summary>
    private const float LongestStagger = 0.6f;

    public required SolidObjectTransferAnimationSettings settings;

    // A solid container can pour again while its last objects are in the air, so this may hold those of several moves.
    private readonly List<SolidObjectTransferAnimator> _solidObjectAnimators = [];
    private float _timer;

    /// <summary>The share of a move's duration for which the object picked <paramref name="order"/>-th is in the air.</summary>
    public static float GetFlightRatio(int order, int nObject, float delayBetweenElements) =>
        1 - (MathF.Min(delayBetweenElements, LongestStagger / nObject) * (nObject - order));

    public override void Cancel() => Log.Info("Cancel");

    protected override void StartTransferInternal()
    {
        var target = (SolidMeshContainerFacade)Transfer.To.facade;
        var nObject = Transfer.NTransfer;

        // An object that was not hovering has to clear the column before it can swing out, and then the columns on its way.
        var board = Transfer.From.Object.FindInParents<LevelView>()!.Views.Select(handler => handler.facade);
        var tilt = View.GameSettings.levelLayout.AngleFromHorizon;
        var start = View.GetPositionFromIndex(View.NSection + 1);
        var entryHeight = FlightClearance.Height(board, View, target, tilt, target.Transform.Position.Z);
        start.Y = MathF.Max(start.Y, FlightClearance.Height(board, View, target, tilt, start.Z));
        start.Y = MathF.Max(start.Y, View.Top!.Transform.Position.Y);

        for (var order = 0; order < nObject; order++)
        {
            var solidObject = View.PickTop();
            var end = target.GetPositionFromIndex(target.NContent - nObject + order);
            var duration = Duration * GetFlightRatio(order, nObject, settings.DelayBetweenElements);
            target.AddTop(solidObject);
            _solidObjectAnimators.Add(
                new(solidObject, View, target, duration, start, end, entryHeight, settings, subAnimations.CloneAll()));
        }

        (_timer, doAction) = (0, DoActionFollowCurve);
    }

    private void DoActionFollowCurve()
    {
        _timer += Clock.Delta;
        foreach (var animator in _solidObjectAnimators)
            animator.Process();
        if (_timer < Duration)
            return;

        foreach (var animator in _solidObjectAnimators)
            animator.Dispose();
        _solidObjectAnimators.Clear();
        Finish();
    }
}
