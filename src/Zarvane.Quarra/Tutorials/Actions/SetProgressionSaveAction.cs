/*
 * Passes the flag to ProgressionService in a replay too, so that steps which pair switching off
 * with switching on keep their balance there.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Turning saving on saves at once.</summary>
public sealed class SetProgressionSaveAction : InstantAction
{
    public required bool saveEnabled;

    [Inject] private readonly ProgressionService _progressionService = null!;

    protected override bool RunsInReplay => true;

    protected override void Run() => _progressionService.SetSaveEnabled(saveEnabled);
}
