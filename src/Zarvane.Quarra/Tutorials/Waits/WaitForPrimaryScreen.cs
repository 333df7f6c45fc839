/*
 * Waits for one of the accepted primary screens, reading the current one from UIModel at each
 * check.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial.Waits;

namespace Zarvane.Quarra.Tutorials.Waits;

public sealed class WaitForPrimaryScreen : WaitForAction<PrimaryScreenType>
{
    [Inject] private readonly UIModel _uiModel = null!;

    protected override bool CheckValue() => values.Contains(_uiModel.PrimaryScreen);

    protected override void Register() => _uiModel.PrimaryScreenChanged += OnPrimaryScreenChanged;

    protected override void Unregister() => _uiModel.PrimaryScreenChanged -= OnPrimaryScreenChanged;

    /// <summary>
    /// Drops the easing, which has no bearing on the wait; as a named method it can also be
    /// unsubscribed.
    /// </summary>
    private void OnPrimaryScreenChanged(Ease ease) => WaitFor();
}
