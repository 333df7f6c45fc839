using Zarvane.Common.Injection;
using Zarvane.Quarra.App;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Starts the level's flow without a transition, for a step that runs while the screen is covered anyway.</summary>
public sealed class GoToGameAction : InstantAction
{
    [Inject] private readonly GameFlowService _gameFlowService = null!;

    protected override bool RunsInReplay => false;

    protected override void Run() => _gameFlowService.GoToGame();
}
