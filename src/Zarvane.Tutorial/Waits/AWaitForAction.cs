using Zarvane.Common.Injection;

namespace Zarvane.Tutorial.Waits;

/// <summary>Never holds its step up: it listens, and moves the tutorial on when its condition holds.</summary>
/// <remarks>Put it last in its step. If it passes at once, the actions after it run on top of the next step.</remarks>
public abstract class AWaitForAction : TutorialAction
{
    /// <summary>Whether a condition that already holds when the step runs counts.</summary>
    public bool checkInstant = true;

    [Inject] private readonly TutorialModel _model = null!;

    private string _tutorialName = "";
    private int _stepIndex = -1;

    /// <summary>False once the step was left, by whatever route.</summary>
    protected bool IsOnItsStep =>
        _model.IsInTutorial && _tutorialName == _model.CurrentTutorialName && _stepIndex == _model.CurrentStepIndex;

    public override Task Process(bool isReplay)
    {
        if (isReplay)
            return Task.CompletedTask;

        (_tutorialName, _stepIndex) = (_model.CurrentTutorialName, _model.CurrentStepIndex);
        if (CheckValue() && checkInstant)
            WaitFor();
        else
            Register();
        return Task.CompletedTask;
    }

    protected abstract bool CheckValue();

    protected abstract void Register();

    protected abstract void Unregister();

    /// <summary>What every wait does when its event comes.</summary>
    protected void WaitFor()
    {
        if (!IsOnItsStep || !CheckValue())
            return;

        Unregister();
        TutorialManager.Instance.GoToNextStep().Forget();
    }
}
