namespace Zarvane.Tutorial;

/// <summary>Actions that run one after the other. The step lasts until a wait, a guidance or the runner moves on.</summary>
public sealed class TutorialStep
{
    public string debugSummary = "Use this field to store information on the step";
    public TutorialAction[]? actions = [];

    public string DebugSummary => debugSummary;

    /// <summary>A restart resumes here, possibly before any scene of the game is loaded.</summary>
    public bool IsCheckpoint { get; set; }

    /// <summary>
    /// For a checkpoint that follows progress kept elsewhere: whether that progress shows it reached. A restart then trusts
    /// it over the stored checkpoint, which is written apart and can be lost or rolled back on its own.
    /// </summary>
    public ATutorialTrigger? ReachedWhen { get; set; }

    public bool GoToNextStepAutomatically { get; set; }

    public override string ToString() => $"<color=#5790CD> {debugSummary}</color> "
        + (actions is [_, ..] ? "Actions :\n" + string.Concat(actions.Select(action => $"{action}\n")) : "");
}
