namespace Zarvane.Tutorial;

/// <summary>A tutorial: its steps, and when it is due.</summary>
public sealed record TutorialNamePair
{
    /// <summary>Without one the tutorial is always due.</summary>
    public ATutorialTrigger? trigger;

    /// <summary>The key under which it is saved as finished.</summary>
    public required string Name { get; init; }

    /// <summary>The feature that it teaches, for analytics.</summary>
    public string Description { get; init; } = "";

    public required TutorialSequence Sequence { get; init; }

    public bool ShouldStart() => trigger?.ShouldStartTutorial(Name, Sequence) ?? true;
}
