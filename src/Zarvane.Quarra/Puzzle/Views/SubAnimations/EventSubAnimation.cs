namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>Calls an action when its window closes: the moment at which something lands.</summary>
public sealed class EventSubAnimation : SubAnimation
{
    public required Action action;

    /// <summary>The copy's window is the whole duration.</summary>
    public override ASubAnimation Clone() => new EventSubAnimation { action = action };

    protected override void DoActionNormal()
    {
        base.DoActionNormal();
        if (Duration <= _timer)
            action();
    }
}
