using Zarvane.Common.Injection;
using Zarvane.Tutorial.Guidance;

namespace Zarvane.Tutorial.Waits;

/// <summary>Only waits with <c>checkInstant</c> off. The closing tap then moves on by this step alone.</summary>
public sealed class WaitForGuidanceClosedAction : AWaitForAction
{
    [Inject] private readonly GuidanceModel _guidanceModel = null!;

    protected override bool CheckValue() => true;

    protected override void Register() => _guidanceModel.Closed += OnClosed;

    protected override void Unregister() => _guidanceModel.Closed -= OnClosed;

    private void OnClosed(AGuidanceData? guidance) => WaitFor();
}
