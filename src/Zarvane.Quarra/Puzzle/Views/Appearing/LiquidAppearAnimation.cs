/*
 * Runs in two timed steps kept in doAction: the container first appears empty, then its level
 * rises at constant speed to DataFill. Each step adds the frame time to the shared timer and hands
 * over once its share of AppearDuration has passed. A move that starts meanwhile ends the filling
 * through GiveWay.
 */
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Puzzle.Views.SubAnimations;

namespace Zarvane.Quarra.Puzzle.Views.Appearing;

/// <summary>The container comes in empty, then fills to its level.</summary>
public sealed class LiquidAppearAnimation : ContainerAppearAnimation<ALiquidContainerFacade>
{
    public required LiquidAppearAnimationSettings settings;

    private float _fillSpeed;
    private float _currentFill;

    public override void Appear(float delay)
    {
        subAnimations.Initialize(View.Transform, View.Size, Timings.AppearDuration, delay);
        // Level per second: a fill of 0.75 over 0.5 seconds gives 1.5. A zero duration gives no
        // usable speed, but DoActionFill then finishes on its first step without reading it.
        _fillSpeed = View.DataFill / settings.GetFillDuration(Timings.AppearDuration);
        View.SetFillAmount(0);
        base.Appear(delay);
    }

    public override void Finish()
    {
        base.Finish();
        // Sets the exact level, because the last step ends before it moves the fill.
        View.SetFillAmount(View.DataFill);
    }

    public override void Cancel() => Log.Info("Cancel");

    /// <summary>
    /// Stops filling and shows the level from before the move, from which the pour lowers it or the receive raises it.
    /// </summary>
    public override void GiveWay(TransferView transfer, bool receive)
    {
        // Without a stored step no filling is under way, and the level must be left alone.
        if (doAction is null)
            return;

        doAction = null;
        View.SetFillAmount(receive ? transfer.ToStart : transfer.FromStart);
    }

    protected override void SetModeAppear()
    {
        base.SetModeAppear();
        View.SetFillAmount(0);
    }

    protected override void DoActionAppear()
    {
        timer += Clock.Delta;
        if (settings.GetAppearDuration(Timings.AppearDuration) <= timer)
            SetModeFill();
    }

    /// <summary>
    /// The timer restarts, so the fill duration counts from here and not from the start of the
    /// appearance.
    /// </summary>
    private void SetModeFill() => (timer, doAction) = (0, DoActionFill);

    private void DoActionFill()
    {
        timer += Clock.Delta;
        if (settings.GetFillDuration(Timings.AppearDuration) <= timer)
        {
            Finish();
            return;
        }

        _currentFill = Scalar.MoveTowards(_currentFill, View.DataFill, _fillSpeed * Clock.Delta);
        View.SetFillAmount(_currentFill);
    }
}
