using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Loads a scene behind a transition, and holds its step until that is over.</summary>
public sealed class NavigateToSceneAction : TutorialAction
{
    public LoadMode loadSceneMode;
    public required SceneReference scene;

    [Inject] private readonly NavigationService _navigationService = null!;

    public override Task Process(bool isReplay) =>
        isReplay ? Task.CompletedTask : _navigationService.LoadSceneAsync(scene.Path, loadSceneMode);
}
