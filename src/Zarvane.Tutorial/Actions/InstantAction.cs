namespace Zarvane.Tutorial.Actions;

/// <summary>An action with nothing to wait for.</summary>
public abstract class InstantAction : TutorialAction
{
    /// <summary>True for state that a resumed tutorial needs again; false for what is only shown, or done once.</summary>
    protected abstract bool RunsInReplay { get; }

    public sealed override Task Process(bool isReplay)
    {
        if (!isReplay || RunsInReplay)
            Run();
        return Task.CompletedTask;
    }

    protected abstract void Run();
}
