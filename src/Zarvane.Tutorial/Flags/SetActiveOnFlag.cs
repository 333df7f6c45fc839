namespace Zarvane.Tutorial.Flags;

/// <summary>Shows something while a flag is raised. It looks again only when a flag is set, not when a tutorial ends.</summary>
public abstract class SetActiveOnFlag<T> : TutorialSwitch where T : struct, Enum
{
    public required T flag;

    /// <summary>Lets the flag count outside tutorials too.</summary>
    public bool ignoreTutorial;

    protected override bool IsOn => Model.GetFlag(flag, ignoreTutorial);

    protected override void OnStart()
    {
        FlagManager<T>.OnFlagChanged += Apply;
        Apply();
    }

    protected override void OnDestroy() => FlagManager<T>.OnFlagChanged -= Apply;
}
