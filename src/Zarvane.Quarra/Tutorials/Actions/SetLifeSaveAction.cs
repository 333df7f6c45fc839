/*
 * Switches the saving of lives through LifeService, in a replay too, so that a replayed step
 * leaves the same setting behind.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

public sealed class SetLifeSaveAction : InstantAction
{
    public required bool saveEnabled;

    [Inject] private readonly LifeService _lifeService = null!;

    protected override bool RunsInReplay => true;

    protected override void Run() => _lifeService.SetSaveEnabled(saveEnabled);
}
