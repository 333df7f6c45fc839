namespace Zarvane.Tutorial.Waits;

/// <summary>Waits until one of the scenes is the active one.</summary>
public sealed class WaitForSceneTransition : WaitForAction<SceneReference>
{
    protected override bool CheckValue() => values.Any(scene => scene.Path == Stage.Active.Path);

    protected override void Register() => Stage.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void Unregister() => Stage.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene? former, Scene active) => WaitFor();
}
