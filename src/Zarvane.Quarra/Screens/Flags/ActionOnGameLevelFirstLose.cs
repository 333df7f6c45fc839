using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Enables while the current level has never been given up.</summary>
public sealed class ActionOnGameLevelFirstLose : AActionOnProgression
{
    protected override bool Holds(ProgressionModel progression) => !progression.HasFailedLevelOnce(progression.Level);
}
