using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Blocking;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tutorials.Waits;

/// <summary>Waits until a part of the UI could be tapped, were it not for the tutorial's own blocker.</summary>
public sealed class WaitForTarget : WaitForCalm
{
    public required ACtaTargetProvider targetProvider;

    protected override bool IsThere => targetProvider.GetTarget() is { } target
        && target.Target.TryGetScreenRect(out var rect)
        && Screen.Area.Contains(rect.Center)
        && target.Object.Find<Control>() is not { HasAppeared: false }
        && UiPointer.HitTest(rect.Center)?.Object is { } hit
        && (hit.IsSelfOrBelow(target.Object) || hit.Find<SetActiveBlockClick>() is not null);
}
