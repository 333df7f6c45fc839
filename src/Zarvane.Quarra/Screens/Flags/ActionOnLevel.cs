/*
 * Holds once the progression's level has reached a configured threshold, the threshold itself
 * included.
 */
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Enables from a level on.</summary>
public sealed class ActionOnLevel : AActionOnProgression
{
    /// <summary>
    /// Counted from 0 like the progression's level: 4 is what the player reads as level 5.
    /// </summary>
    public required int level;

    protected override bool Holds(ProgressionModel progression) => progression.Level >= level;
}
