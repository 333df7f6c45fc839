using Zarvane.Common.Injection;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Tutorial.Actions;

public sealed class ShowCtaAction : InstantAction
{
    public required CtaData[] ctas;
    public bool clearPrevious;

    [Inject] private readonly TutorialModel _model = null!;
    [Inject] private readonly CtaModel _ctaModel = null!;

    protected override bool RunsInReplay => false;

    protected override void Run()
    {
        if (clearPrevious)
            _ctaModel.SetCtas(_model.CurrentStepIndex, ctas);
        else
            _ctaModel.AddCtas(_model.CurrentStepIndex, ctas);
    }
}
