/*
 * Supplies the UI model's game flow state as the watched flag.
 */
namespace Zarvane.Quarra.Screens.Flags;

public sealed class ActionOnGameFlowState : ActionOnUIFlag<GameFlowState>
{
    protected override GameFlowState GetFlag() => uiModel.GameFlowState;
}
