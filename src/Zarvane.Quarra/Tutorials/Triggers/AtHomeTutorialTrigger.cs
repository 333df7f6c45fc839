using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials.Triggers;

/// <summary>
/// Holds while the home screens are active. A lesson of the home screens that started in a level would wait there for the
/// player to come home, and keep the lessons of the levels played meanwhile from starting.
/// </summary>
public sealed class AtHomeTutorialTrigger : ATutorialTrigger
{
    [Inject] private readonly UIModel _uiModel = null!;

    public override bool ShouldStartTutorial(string? tutorialName, TutorialSequence? sequence) =>
        _uiModel.GameFlowState == GameFlowState.UI;
}
