/*
 * Reduces a trigger to one question about ProgressionModel, which subclasses answer in Holds.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials.Triggers;

/// <summary>A trigger that looks only at the player's progression.</summary>
public abstract class ProgressionTutorialTrigger : ATutorialTrigger
{
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    /// <summary>
    /// Sealed and blind to both arguments, so a subclass can't depend on which tutorial is asking.
    /// </summary>
    public sealed override bool ShouldStartTutorial(string? tutorialName, TutorialSequence? sequence) => Holds(_progressionModel);

    protected abstract bool Holds(ProgressionModel progression);
}
