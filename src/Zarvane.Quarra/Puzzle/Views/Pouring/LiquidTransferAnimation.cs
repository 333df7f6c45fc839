using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;
using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>
/// The source's side of a pour: it flies over the target, tilts ever further while the stream runs, and flies back.
/// </summary>
public sealed class LiquidTransferAnimation : ContainerTransferAnimation<ALiquidContainerFacade>
{
    public required LiquidTransferAnimationSettings settings;

    private Vector3 _takeOffPosition;
    private Quaternion _takeOffRotation;
    private Vector3 _startPoorPosition;
    private Vector3 _endPoorPosition;
    private Quaternion _startPoorRotation;
    private Quaternion _endPoorRotation;
    private Quaternion _rotationY;
    private float _timer;
    // The steps of a pour, made once: a method group turned into a delegate is a new one each time.
    private readonly Action _startTransfer, _startTransferLiquid, _transferLiquid, _endTransferLiquid, _endTransfer;
    private LiquidStream? _liquidStream;

    public LiquidTransferAnimation() => (_startTransfer, _startTransferLiquid, _transferLiquid, _endTransferLiquid, _endTransfer) =
        (DoActionStartTransfer, DoActionStartTransferLiquid, DoActionTransferLiquid, DoActionEndTransferLiquid, DoActionEndTransfer);

    /// <summary>On which side of the target the source hangs: -1 is the left.</summary>
    public float Side => View.Berth.Side;

    private ALiquidContainerFacade Target => (ALiquidContainerFacade)Transfer.To.facade;
    private float MoveDuration => settings.GetMoveDuration(Duration);
    private float PrepareDuration => settings.GetLiquidPrepareDuration(Duration);

    public override void Finish()
    {
        HideStream();
        View.IsAway = false;
        View.BringToBack();
        base.Finish();
    }

    public override void Cancel()
    {
    }

    /// <summary>
    /// The container's pose at a ratio of the pouring. It turns about its lip, so the stream never comes loose.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) GetPositionAndRotation(float ratio)
    {
        if (MoveDuration <= 0)
            return (_takeOffPosition, Quaternion.Identity);

        var rotation = Rotations.Lerp(_startPoorRotation, _endPoorRotation, ratio);
        var anchor = TargetTop(settings.spoutSetback) + (Vector3.Up * (settings.MinOffsetY + View.Berth.Rise));
        return (anchor + (rotation * ((Vector3.Down * settings.MinOffsetX) - View.StartPoor.LocalPosition)), rotation);
    }

    /// <summary>Lays the stream's way anew, in the curve that the stream keeps for that.</summary>
    public AParametricCurve CreateCurve()
    {
        var top = TargetTop(settings.LiquidOffset);
        var surface = top with { Y = Target.Transform.Position.Y + ((Target.CurrentFill - 0.5f) * Target.NSection) };
        var normal = View.Transform.Forward * -Side;
        var bend = settings.LiquidStreamSettings!.ControlPointRatio;
        return StreamPath.Fill(_liquidStream?.Course ?? new(), View.StartPoor, top, surface, normal, bend);
    }

    protected override void StartTransferInternal()
    {
        // The container may be on its way down from being selected, or back from another pour.
        View.Object.KillTweens();
        HideStream();
        (_takeOffPosition, _takeOffRotation) = (View.Transform.Position, View.Transform.Rotation);
        View.Berth = Berth.Find(Transfer, settings);

        // The spout is whichever side of the lip ends up lower.
        var spout = View.StartPoor.LocalPosition;
        View.StartPoor.LocalPosition = spout with { X = -Side * Math.Abs(spout.X) };

        var yaw = settings.RotationY + (settings.RotationYGainPerConcurentView * Transfer.ConcurrentIndex);
        _rotationY = Math.Abs(yaw) < View.Berth.LeastYaw ? View.Berth.Swing : Rotations.AngleAxis(yaw, Vector3.Up);
        (_startPoorRotation, _endPoorRotation) = (GetTilt(Transfer.FromStart), GetTilt(Transfer.FromEnd));
        (_startPoorPosition, _startPoorRotation) = GetPositionAndRotation(0);
        (_endPoorPosition, _endPoorRotation) = GetPositionAndRotation(1);

        (_timer, doAction) = (0, _startTransfer);
        subAnimations.Initialize(View.Transform, View.Size, Duration, 0);
        View.IsTransferring = View.IsAway = true;
        View.BringToFront();
    }

    private Vector3 TargetTop(float towardsSource) =>
        Transfer.To.Transform.Position + (Vector3.Up * (Target.NSection * 0.5f))
        + (_rotationY * new Vector3(towardsSource * Side, 0, 0));

    private Quaternion GetTilt(float fill) => _rotationY * Rotations.AngleAxis(
        Side * Scalar.Lerp(settings.TransferMinAngle, settings.TransferMaxAngle, 1 - fill), Vector3.Forward);

    private void DoActionStartTransfer()
    {
        var progress = Advance(MoveDuration);
        var eased = settings.MoveEase.Evaluate(progress);
        SetPose(
            Vectors.Lerp(_takeOffPosition, _startPoorPosition, eased),
            Rotations.Lerp(_takeOffRotation, _startPoorRotation, eased));
        if (progress >= 1)
            SetModeStartTransferLiquid();
    }

    private void SetModeStartTransferLiquid()
    {
        if (settings.LiquidStreamSettings is { } stream)
        {
            // Beside the containers, at the world's origin: its mesh is made of world points. A stream is put away, hidden,
            // for the next pour, which then allocates nothing: a stream made anew was most of what a pour allocated.
            var board = Transfer.From.Object.Parent!;
            if (Spares.Current.Take(stream.LiquidStream, board.Scene)?.Get<LiquidStream>() is { } spare)
                (_liquidStream = spare).Object.SetParent(board);
            else
                _liquidStream = board.Spawn(stream.LiquidStream());
            var poured = View.ColorPalette.GetColor(Transfer.Color);
            _liquidStream.SetStaticData(stream.LiquidStreamStaticData with { color = poured });
        }

        (_timer, doAction) = (0, _startTransferLiquid);
    }

    private void DoActionStartTransferLiquid()
    {
        var head = Advance(PrepareDuration);
        Pour(_timer);
        AnimateLiquidJet(head, 0, updateCurve: true);
        if (head >= 1)
            SetModeTransferLiquid();
    }

    private void SetModeTransferLiquid() => (_timer, doAction) = (0, _transferLiquid);

    private void DoActionTransferLiquid()
    {
        var progress = Advance(settings.GetLiquidIdleDuration(Duration));
        Pour(_timer + PrepareDuration);
        AnimateLiquidJet(1, 0, updateCurve: false);
        if (progress >= 1)
            SetModeEndTransferLiquid();
    }

    private void SetModeEndTransferLiquid()
    {
        View.IsTransferring = false;
        View.SetFillAmount(Transfer.FromEnd);
        View.SetFlow(0);
        (_timer, doAction) = (0, _endTransferLiquid);
    }

    private void DoActionEndTransferLiquid()
    {
        var tail = Advance(PrepareDuration);
        FlyBack(_timer);
        AnimateLiquidJet(1, tail, updateCurve: false);
        if (tail >= 1)
            SetModeEndTransfer();
    }

    // The timer runs on, so that the flight does not jump.
    private void SetModeEndTransfer() => doAction = _endTransfer;

    private void DoActionEndTransfer()
    {
        var progress = Advance(MoveDuration);
        FlyBack(_timer);
        if (progress >= 1)
            Finish();
    }

    private float Advance(float phaseDuration) => Phase.Progress(_timer += Clock.Delta, phaseDuration);

    private void Pour(float elapsed)
    {
        var duration = settings.GetTransferDuration(Duration);
        var eased = settings.LiquidEase.Evaluate(Phase.Progress(elapsed, duration));
        var (position, rotation) = GetPositionAndRotation(eased);
        View.SetFillAmount(Scalar.Lerp(Transfer.FromStart, Transfer.FromEnd, eased));
        View.SetFlow(Phase.Progress(2 * Math.Min(elapsed, duration - elapsed), PrepareDuration));
        SetPose(position, rotation);
    }

    private void FlyBack(float elapsed)
    {
        var eased = settings.MoveEase.Evaluate(Phase.Progress(elapsed, MoveDuration));
        var home = View.StartPosition + View.Lift;
        SetPose(Vectors.Lerp(_endPoorPosition, home, eased), Rotations.Lerp(_endPoorRotation, Quaternion.Identity, eased));
    }

    private void SetPose(Vector3 position, Quaternion rotation)
    {
        (View.Transform.Position, View.Transform.Rotation) = (position, rotation);
        View.UpdateHeight();
    }

    private void AnimateLiquidJet(float startRatio, float endRatio, bool updateCurve)
    {
        if (_liquidStream is null)
            return;

        // Shown once it has its way: a stream kept from the last pour still lies along that one.
        _liquidStream.Object.SetActive(true);
        _liquidStream.SetDynamicData(new()
        {
            Curve = updateCurve ? CreateCurve() : null,
            startRatio = startRatio,
            endRatio = endRatio,
            width = settings.LiquidWidth,
            height = settings.LiquidHeight,
            limitY = Target.GetFillPosition().Y,
        });
    }

    private void HideStream()
    {
        if (_liquidStream is not { IsAlive: true } || settings.LiquidStreamSettings is not { } stream)
        {
            _liquidStream = null;
            return;
        }

        // Among the scene's roots, which stand at the world's origin as the board does: the board is built anew for
        // every level, and the stream outlives it.
        var spare = _liquidStream.Object.SetActive(false);
        spare.SetParent(null);
        Spares.Current.Put(stream.LiquidStream, spare);
        _liquidStream = null;
    }
}
