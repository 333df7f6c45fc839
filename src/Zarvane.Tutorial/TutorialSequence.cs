namespace Zarvane.Tutorial;

/// <param name="name">Keys the checkpoint and the last scene in the preferences.</param>
public sealed class TutorialSequence(string name)
{
    public TutorialStep[] steps = [];

    public string Name => name;

    /// <summary>Where the tutorial starts when no other scene was recorded.</summary>
    public SceneReference? SceneOverride { get; init; }

    public int StepCount => steps.Length;
}
