/*
 * Passes the configured screen to the UIModel with the same easing as GoToGame; left at its
 * default, None, it makes the same call.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>Lets a button slide to a primary screen.</summary>
public sealed class SetPrimaryScreen : InjectableBehaviour
{
    public PrimaryScreenType primaryScreenType = PrimaryScreenType.None;

    [Inject] private readonly UIModel _uiModel = null!;

    public void Set() => _uiModel.SetPrimaryScreen(primaryScreenType, ease: Ease.InOutExpo);
}
