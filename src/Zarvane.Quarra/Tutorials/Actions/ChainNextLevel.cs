/*
 * Loads the scene additively and hands GameFlowService.ChainNextLevel to the navigation, as the
 * victory screen does with its interstitial. The step lasts as long as the returned task; a replay
 * completes at once and starts no level.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.App;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Starts the level that the player has reached, behind a transition.</summary>
public sealed class ChainNextLevel : TutorialAction
{
    public required SceneReference targetScene;

    [Inject] private readonly GameFlowService _gameFlowService = null!;
    [Inject] private readonly NavigationService _navigationService = null!;

    public override Task Process(bool isReplay) => isReplay
        ? Task.CompletedTask
        : _navigationService.LoadSceneAsync(targetScene.Path, LoadMode.Additive, _gameFlowService.ChainNextLevel);
}
