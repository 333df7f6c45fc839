using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Screens.Actions;

/// <summary>Slides the pager off every primary screen. Starting the level is up to <see cref="ChangeGameFlow"/>.</summary>
public sealed class GoToGame : InjectableBehaviour
{
    [Inject] private readonly UIModel _uiModel = null!;

    public void Go() => _uiModel.SetPrimaryScreen(PrimaryScreenType.None, ease: Ease.InOutExpo);
}
