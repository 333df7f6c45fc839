/*
 * Hands the configured state to the UIModel directly, without going through the GameFlowService.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Actions;

public sealed class SetUIState : InjectableBehaviour
{
    public required GameFlowState gameFlowState;

    [Inject] private readonly UIModel _uiModel = null!;

    public void Set() => _uiModel.SetGameFlowState(gameFlowState);
}
