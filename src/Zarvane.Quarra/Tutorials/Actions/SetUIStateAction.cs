/*
 * Moves the game flow to a chosen state from within a tutorial by handing it to the shared
 * UIModel, in replays as well as in normal runs.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

public sealed class SetUIStateAction : InstantAction
{
    public required GameFlowState state;

    [Inject] private readonly UIModel _uiModel = null!;

    protected override bool RunsInReplay => true;

    protected override void Run() => _uiModel.SetGameFlowState(state);
}
