using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Tutorials.Triggers;

/// <summary>Holds up to and including a level.</summary>
public sealed class LevelSmallerTutorialTrigger : ProgressionTutorialTrigger
{
    public required int level;

    protected override bool Holds(ProgressionModel progression) => progression.Level <= level;
}
