using Zarvane.Common.Injection;

namespace Zarvane.Tutorial.Actions;

/// <summary>Tells analytics how far the player has come.</summary>
public sealed class ReportEventAction : InstantAction
{
    public required string message;

    [Inject] private readonly TutorialModel _tutorialModel = null!;

    protected override bool RunsInReplay => false;

    protected override void Run() => _tutorialModel.DispatchStepEventFinished(message);
}
