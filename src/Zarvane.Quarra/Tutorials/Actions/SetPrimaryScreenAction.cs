/*
 * Moves the pager through UIModel, in a replay as well; the request is dropped if the screen is
 * already current or navigation is locked.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial.Actions;

namespace Zarvane.Quarra.Tutorials.Actions;

public sealed class SetPrimaryScreenAction : InstantAction
{
    public required PrimaryScreenType screen;
    public float duration = 0.3f;

    [Inject] private readonly UIModel _uiModel = null!;

    protected override bool RunsInReplay => true;

    /// <summary>
    /// A duration of 0 selects Ease.Unset, which makes the change immediate.
    /// </summary>
    protected override void Run() => _uiModel.SetPrimaryScreen(screen, duration, duration > 0f ? Ease.InOutExpo : Ease.Unset);
}
