using Zarvane.Common.Injection;
using Zarvane.Tutorial.Guidance;

namespace Zarvane.Tutorial.Actions;

public sealed class CloseGuidancesAction : InstantAction
{
    [Inject] private readonly GuidanceModel _guidanceModel = null!;

    protected override bool RunsInReplay => false;

    protected override void Run() => _guidanceModel.ClearGuidances();
}
