/*
 * Limits a tutorial to a range of levels: 5 to 8 admits 5 and 8 but neither 4 nor 9.
 */
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Tutorials.Triggers;

/// <summary>Both ends count.</summary>
public sealed class LevelBetweenTutorialTrigger : ProgressionTutorialTrigger
{
    public required int startLevel;
    public required int endLevel;

    protected override bool Holds(ProgressionModel progression) =>
        progression.Level >= startLevel && progression.Level <= endLevel;
}
