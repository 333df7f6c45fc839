using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Lets a button load or unload a scene behind a transition. A second tap during that does nothing.</summary>
public sealed class SwitchScene : InjectableBehaviour
{
    public required SceneReference targetScene;
    public LoadMode loadSceneMode;

    [Inject] private readonly NavigationService _navigationService = null!;

    private Task _navigation = Task.CompletedTask;

    /// <summary>Raised while the screen is covered, before the scene changes.</summary>
    public event Action? startLoadEvent;

    public void LoadScene() => Navigate(() => _navigationService.LoadSceneAsync(targetScene.Path, loadSceneMode, StartLoad));

    public void UnloadScene()
    {
        Log.Info(Object.Name);
        Navigate(() => _navigationService.UnloadSceneAsync(targetScene.Path, StartLoad));
    }

    private void Navigate(Func<Task> start)
    {
        if (_navigation.IsCompleted)
            (_navigation = start()).Forget();
    }

    private Task StartLoad()
    {
        startLoadEvent?.Invoke();
        return Task.CompletedTask;
    }
}
