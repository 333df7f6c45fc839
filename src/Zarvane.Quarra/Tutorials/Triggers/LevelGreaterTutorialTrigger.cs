/*
 * Sets a minimum level for a tutorial: with 5, level 4 fails and 5 passes.
 */
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Tutorials.Triggers;

/// <summary>Holds from a level on.</summary>
public sealed class LevelGreaterTutorialTrigger : ProgressionTutorialTrigger
{
    public required int level;

    protected override bool Holds(ProgressionModel progression) => progression.Level >= level;
}
