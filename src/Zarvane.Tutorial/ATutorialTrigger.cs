using Zarvane.Common.Injection;

namespace Zarvane.Tutorial;

/// <summary>Says whether a tutorial is due. Its injected fields are the app-wide instances.</summary>
public abstract class ATutorialTrigger
{
    protected ATutorialTrigger() => Injector.Instance.Resolve(this);

    /// <summary>Both arguments are null for a step outside any tutorial.</summary>
    public abstract bool ShouldStartTutorial(string? tutorialName, TutorialSequence? sequence);
}

public sealed class DefaultTutorialTrigger : ATutorialTrigger
{
    public override bool ShouldStartTutorial(string? tutorialName, TutorialSequence? sequence) => true;
}
