/*
 * Joins triggers with a logical and, stopping at the first that refuses; an empty list holds.
 */
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials.Triggers;

public sealed class AllOfTutorialTrigger(params ATutorialTrigger[] triggers) : ATutorialTrigger
{
    public override bool ShouldStartTutorial(string? tutorialName, TutorialSequence? sequence) =>
        triggers.All(trigger => trigger.ShouldStartTutorial(tutorialName, sequence));
}
