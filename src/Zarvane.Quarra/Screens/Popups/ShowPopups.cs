using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>Owns the stack of open popups, and dims what lies behind the top one.</summary>
public sealed class ShowPopups : InjectableBehaviour
{
    private const float FadeSeconds = 0.15f;

    /// <summary>Inside the container it moves up the stack with the top popup, and so covers the others too.</summary>
    public required CanvasGroup overlay;
    public required UiRect container;

    [Inject] private readonly PopupModel _popupModel = null!;

    private readonly List<Popup> _popups = [];
    private Tween? _fade;

    /// <summary>Raised for a popup that has no listener of its own.</summary>
    public event Action? onOpenFallback;

    /// <inheritdoc cref="onOpenFallback"/>
    public event Action? onCloseFallback;

    protected override void OnStart()
    {
        _popupModel.PopupOpenRequested += Open;
        _popupModel.PopupCloseRequested += CloseTop;
        _popupModel.PopupCloseAllRequested += CloseAll;
    }

    protected override void OnDestroy()
    {
        _popupModel.PopupOpenRequested -= Open;
        _popupModel.PopupCloseRequested -= CloseTop;
        _popupModel.PopupCloseAllRequested -= CloseAll;
    }

    private void Open(PopupData data)
    {
        if (data.popupTemplate is null)
            return;

        if (data.closePrevious)
            CloseTop();

        var popup = container.Object.Spawn(data.popupTemplate());
        _popups.Add(popup);
        _popupModel.SetIsShowing(true);
        popup.Open();
        if (!popup.HasOpenListener)
            onOpenFallback?.Invoke();
        UpdateOverlay();
    }

    private void CloseTop()
    {
        if (_popups is [.., var top])
            Close(top);
    }

    private void CloseAll()
    {
        Log.Info("PopupModelOnPopupCloseAllRequested");
        foreach (var popup in Enumerable.Reverse(_popups).ToArray())
            Close(popup);
    }

    private void Close(Popup popup)
    {
        // It leaves the stack first: its listeners may open or close other popups.
        if (!_popups.Remove(popup))
            return;

        if (popup.IsAlive)
            popup.Close();
        if (!popup.HasCloseListener)
            onCloseFallback?.Invoke();
        _popupModel.SetIsShowing(_popups.Count > 0);
        UpdateOverlay();
    }

    private void UpdateOverlay()
    {
        if (_popups is [.., var top] && overlay.Object.Parent == top.Object.Parent)
        {
            overlay.Object.SiblingIndex = 0;
            overlay.Object.SiblingIndex = top.Object.SiblingIndex - 1;
        }

        var isShown = _popups.Count > 0;
        overlay.TakesPointer(isShown);
        _fade?.Kill();
        if (isShown || overlay.Alpha > 0)
            _fade = overlay.FadeTo(isShown ? 1 : 0, FadeSeconds).Eased(Ease.InOutSine);
    }
}
