namespace Zarvane.Tutorial.Actions;

/// <summary>Loads a scene without a transition.</summary>
public sealed class LoadSceneAction : TutorialAction
{
    public required SceneReference scene;
    public LoadMode mode;

    /// <summary>Holds the rest of the step until the scene is there.</summary>
    public bool async;

    public bool loadAgainInReplay;

    public override Task Process(bool isReplay)
    {
        if (isReplay && !loadAgainInReplay)
            return Task.CompletedTask;

        var load = Stage.Load(scene.Path, mode);
        if (async)
            return load;

        load.Forget();
        return Task.CompletedTask;
    }
}
