/*
 * Holds until the tutorial given by name, not the one asking, is recorded as finished.
 */
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Tutorials.Triggers;

public sealed class UnfinishedTutorialTrigger : ProgressionTutorialTrigger
{
    public required string name;

    protected override bool Holds(ProgressionModel progression) => !progression.IsTutorialFinished(name);
}
