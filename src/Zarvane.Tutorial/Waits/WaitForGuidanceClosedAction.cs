using Zarvane.Common.Injection;
using Zarvane.Tutorial.Guidance;

namespace Zarvane.Tutorial.Waits;

/// <summary>Only waits with <c>checkInstant</c> off. The tap that closes the last guidance moves on by a step of its own.</summary>
public sealed class WaitForGuidanceClosedAction : AWaitForAction
{
    [Inject] private readonly GuidanceModel _guidanceModel = null!;

    protected override bool CheckValue() => true;

    protected override void Register() => _guidanceModel.Closed += OnClosed;

    protected override void Unregister() => _guidanceModel.Closed -= OnClosed;

    private void OnClosed(AGuidanceData? guidance) => WaitFor();
}
