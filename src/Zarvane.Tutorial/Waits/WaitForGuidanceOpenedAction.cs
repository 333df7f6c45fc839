/*
 * Moves the tutorial on when the model raises Opened, whichever guidance that was.
 */
using Zarvane.Common.Injection;
using Zarvane.Tutorial.Guidance;

namespace Zarvane.Tutorial.Waits;

/// <summary>Only waits with <c>checkInstant</c> off.</summary>
public sealed class WaitForGuidanceOpenedAction : AWaitForAction
{
    [Inject] private readonly GuidanceModel _guidanceModel = null!;

    /// <summary>
    /// With checkInstant on, this makes Process move on at once without subscribing.
    /// </summary>
    protected override bool CheckValue() => true;

    protected override void Register() => _guidanceModel.Opened += OnOpened;

    protected override void Unregister() => _guidanceModel.Opened -= OnOpened;

    private void OnOpened(AGuidanceData? guidance) => WaitFor();
}
