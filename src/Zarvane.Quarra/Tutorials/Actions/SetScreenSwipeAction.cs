/*
 * Lets a tutorial step lock or unlock swiping between screens through the shared UIModel; nothing
 * here restores the earlier value, so unlocking takes another action.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

public sealed class SetScreenSwipeAction : InstantAction
{
    public required bool locked;

    [Inject] private readonly UIModel _uiModel = null!;

    protected override bool RunsInReplay => true;

    protected override void Run() => _uiModel.ScreenSwipeNavigationLocked = locked;
}
