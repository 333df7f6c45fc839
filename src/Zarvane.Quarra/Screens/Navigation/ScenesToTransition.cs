namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>The transition between two scenes. Entries for the same two scenes are equal.</summary>
public readonly record struct ScenesToTransition
{
    public required string name { get; init; }
    public SceneReference startScene { get; init; }
    public SceneReference endScene { get; init; }
    public required TransitionData data { get; init; }

    /// <summary>Takes the place of <see cref="data"/> when the end scene is unloaded rather than loaded.</summary>
    public TransitionData? unloadData { get; init; }

    public TransitionData GetData(bool isUnloading) => isUnloading ? unloadData ?? data : data;

    public bool Equals(ScenesToTransition other) => startScene == other.startScene && endScene == other.endScene;

    public override int GetHashCode() => HashCode.Combine(startScene, endScene);

    public override string ToString() => $"Transition: {name}, Start: {startScene.Path}, End: {endScene.Path}, Data: {data}";
}
