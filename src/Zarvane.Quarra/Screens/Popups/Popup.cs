using Zarvane.Common.Injection;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>A window that stacks over the screens. <see cref="ShowPopups"/> opens and closes it.</summary>
public class Popup : InjectableBehaviour
{
    private const float OpenScale = 0.7f;
    private const float OpenSeconds = 0.25f;
    private const float CloseRise = 100;
    private const float CloseSeconds = 0.15f;

    [Inject] private readonly PopupModel _popupModel = null!;

    /// <summary>A listener replaces the presenter's usual sound.</summary>
    public event Action? OnOpen;

    /// <summary>Raised when it starts to close. A listener replaces the presenter's usual sound.</summary>
    public event Action? OnClose;

    /// <summary>The group on the popup's own object.</summary>
    public CanvasGroup canvasGroup => Object.Get<CanvasGroup>();

    internal bool HasOpenListener => OnOpen is not null;

    internal bool HasCloseListener => OnClose is not null;

    public virtual void Open()
    {
        OnOpen?.Invoke();
        Transform.LocalScale = new Vector3(OpenScale);
        Transform.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);

        // Also keeps its buttons from a tap that was meant for what lay there before it.
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, OpenSeconds);
        canvasGroup.TakesPointer(true);
    }

    public virtual void Close()
    {
        OnClose?.Invoke();
        canvasGroup.TakesPointer(false);
        new Sequence(Object)
            .Join(canvasGroup.FadeTo(0, CloseSeconds).Eased(Ease.InQuad))
            .Join(Object.Rect.MoveAnchoredYTo(Object.Rect.AnchoredPosition.Y + CloseRise, CloseSeconds).Eased(Ease.InQuad))
            .OnComplete(Object.Destroy);
    }

    /// <summary>For a close button: asks the presenter to close the top popup.</summary>
    public void ButtonClick() => _popupModel.ClosePopup();
}
