/*
 * Passes each call straight on to the GameFlowService with no check and no state of its own, so
 * whether a step fits the current moment is up to the service or the caller.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.App;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>Lets a button take a step of the <see cref="GameFlowService"/>.</summary>
public sealed class ChangeGameFlow : InjectableBehaviour
{
    [Inject] private readonly GameFlowService _gameFlowService = null!;

    public void ConfirmWin(bool backToHome) => _gameFlowService.ConfirmWin(backToHome);

    public void GoToHome() => _gameFlowService.GoToHome();

    public void GoToGame() => _gameFlowService.GoToGame();

    public void ConfirmGameOver() => _gameFlowService.ConfirmGameOver();

    public void CancelGameOver() => _gameFlowService.CancelGameOver();

    public void ResumeGameOver() => _gameFlowService.ResumeGameOver();

    public void QuitGame() => _gameFlowService.QuitGame();

    public void ConfirmJourneyRewardFlow() => _gameFlowService.ConfirmJourneyRewardFlow();

    public void ConfirmUpgradeRewardFlow() => _gameFlowService.ConfirmUpgradeRewardFlow();

    public void ConfirXpRewardFlow() => _gameFlowService.ConfirmXpRewardFlow();
}
