using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Lets a button load or unload a scene behind a transition.</summary>
public sealed class SwitchScene : InjectableBehaviour
{
    public required SceneReference targetScene;
    public LoadMode loadSceneMode;

    [Inject] private readonly NavigationService _navigationService = null!;

    /// <summary>Raised while the screen is covered, before the scene changes.</summary>
    public event Action? startLoadEvent;

    public void LoadScene() => _navigationService.LoadSceneAsync(targetScene.Path, loadSceneMode, StartLoad).Forget();

    public void UnloadScene()
    {
        Log.Info(Object.Name);
        _navigationService.UnloadSceneAsync(targetScene.Path, StartLoad).Forget();
    }

    private Task StartLoad()
    {
        startLoadEvent?.Invoke();
        return Task.CompletedTask;
    }
}
