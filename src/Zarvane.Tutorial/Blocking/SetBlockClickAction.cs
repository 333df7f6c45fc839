using Zarvane.Common.Injection;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Tutorial.Blocking;

public sealed class SetBlockClickAction : InstantAction
{
    public required bool enabled;

    /// <summary>Their targets can still be tapped.</summary>
    public ACtaTargetProvider[]? ignoredTargets;

    [Inject] private readonly UIBlockerModel _blockerModel = null!;

    protected override bool RunsInReplay => true;

    protected override void Run()
    {
        if (enabled)
            _blockerModel.Block(ignoredTargets);
        else
            _blockerModel.Unblock();
    }
}
