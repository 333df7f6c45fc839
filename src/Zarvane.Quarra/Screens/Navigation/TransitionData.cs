namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>The look and the timing of a transition, in seconds.</summary>
public readonly record struct TransitionData
{
    /// <summary>Transitions that share a template share one view.</summary>
    public Func<CurtainFallTransition>? viewTemplate { get; init; }

    /// <summary>The screen stays covered at least this long, however quick the work is.</summary>
    public float minDuration { get; init; }

    public float appearDuration { get; init; }
    public float disappearDuration { get; init; }

    public override string ToString() =>
        FormattableString.Invariant($"appear : {appearDuration}, idle : {minDuration}, disappear : {disappearDuration}");
}
