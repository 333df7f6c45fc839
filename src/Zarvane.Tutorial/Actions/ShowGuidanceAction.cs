using Zarvane.Common.Injection;
using Zarvane.Tutorial.Guidance;

namespace Zarvane.Tutorial.Actions;

public sealed class ShowGuidanceAction(params AGuidanceData[] guidances) : InstantAction
{
    public bool closePrevious = true;

    [Inject] private readonly TutorialModel _model = null!;
    [Inject] private readonly GuidanceModel _guidanceModel = null!;

    protected override bool RunsInReplay => false;

    protected override void Run()
    {
        if (closePrevious)
            _guidanceModel.ClearGuidances();
        _guidanceModel.AddGuidances(_model.CurrentStepIndex, guidances);
    }
}
