namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>Loads and unloads without a transition. While one load or unload is pending, asking for another joins it.</summary>
public sealed class SceneLoader : Behaviour
{
    private Task _load = Task.CompletedTask;
    private Task _unload = Task.CompletedTask;

    /// <summary>Loading a scene additively that is already loaded rebuilds it.</summary>
    public Task LoadSceneAsync(SceneReference scene, LoadMode mode)
    {
        if (!_load.IsCompleted)
            return _load;

        var unload = mode == LoadMode.Additive && IsSceneLoaded(scene) ? UnloadSceneAsync(scene) : Task.CompletedTask;
        return _load = Task.WhenAll(unload, Stage.Load(scene.Path, mode));
    }

    public Task UnloadSceneAsync(SceneReference scene) => _unload.IsCompleted ? _unload = Stage.Unload(scene.Path) : _unload;

    public bool IsSceneLoaded(SceneReference scene) => Stage.IsLoaded(scene.Path);
}
