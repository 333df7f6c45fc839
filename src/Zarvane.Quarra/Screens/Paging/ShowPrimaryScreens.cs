using Zarvane.Common.Injection;
using Zarvane.Common.Input;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens.Navigation;
using Zarvane.Quarra.Screens.Popups;

namespace Zarvane.Quarra.Screens.Paging;

/// <summary>The pager: it follows the current primary screen, and turns a horizontal drag into a change of screen.</summary>
public sealed class ShowPrimaryScreens : InjectableBehaviour
{
    private const int FirstSlot = (int)PrimaryScreenType.LeaderBoard;

    /// <summary>Each at the index of its type, which leaves slot 0 empty.</summary>
    public required PrimaryScreen?[] primaryScreens;
    public float moveDuration = 0.4f;

    /// <summary>The ease with which it settles after a drag.</summary>
    public Ease moveEase = Ease.InOutExpo;

    /// <summary>Pixels that the pointer travels before a drag counts.</summary>
    public float mindDrag = 100;

    /// <summary>How much faster than the finger the pages move.</summary>
    public float swipeMultiplier = 1.5f;

    /// <summary>Pixels a second above which a release turns the page, however short the drag was.</summary>
    public float fastSwipeThreshold = 1.5f;

    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly NavigationModel _navigationModel = null!;
    [Inject] private readonly PopupModel _popupModel = null!;

    private float _screenWidth;
    private Vector3 _pointerStart;
    private float _startX;
    private float _startTime;
    private bool _isPressed;
    private Tween? _move;

    /// <summary>Raised when an animated move starts.</summary>
    public event Action? onFocus;

    private UiRect Strip => Object.Rect;

    private int LastSlot => primaryScreens.Length - 1;

    private Vector3 Travel => InputWrapper.GetPointerPosition(0) - _pointerStart;

    private bool IsDragEligible => _isPressed && Math.Abs(Travel.X) >= Math.Abs(Travel.Y) && Travel.Length() >= mindDrag;

    private bool CanSwipe =>
        _uiModel is { GameFlowState: GameFlowState.UI, BlockClick: false }
        && _uiModel is { PrimaryScreenNavigationLocked: false, ScreenSwipeNavigationLocked: false }
        && !_popupModel.IsShowing
        && _navigationModel.NavigationState == NavigationState.Unset;

    /// <summary>Jumps when the ease is <see cref="Ease.Unset"/>.</summary>
    public void FocusOn(PrimaryScreenType screen, Ease ease)
    {
        var x = -_screenWidth * (int)screen;
        if (ease == Ease.Unset)
        {
            JumpTo(x);
            return;
        }

        _move?.Kill();
        _move = Strip.MoveAnchoredTo(new Vector2(x, 0), moveDuration).Eased(ease);
        onFocus?.Invoke();
    }

    public void Resize()
    {
        _screenWidth = Strip.Width;
        for (var i = 0; i < primaryScreens.Length; i++)
            primaryScreens[i]?.RectTransform.AnchoredPosition = new Vector2(_screenWidth * i, 0);
    }

    protected override void OnStart()
    {
        _uiModel.PrimaryScreenChanged += FocusOnCurrent;
        Resize();
        FocusOnCurrent(Ease.Unset);
    }

    protected override void OnDestroy() => _uiModel.PrimaryScreenChanged -= FocusOnCurrent;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && CanSwipe)
            AbandonDrag();
    }

    protected override void OnUpdate()
    {
        if (!CanSwipe)
        {
            AbandonDrag();
            return;
        }

        if (InputWrapper.IsPointerDown(ignoreUI: true))
        {
            (_pointerStart, _startX, _startTime) = (InputWrapper.GetPointerPosition(0), Strip.AnchoredPosition.X, Clock.Time);
            _isPressed = true;
        }

        if (_isPressed && InputWrapper.IsPointerUp(ignoreUI: true))
        {
            if (IsDragEligible)
                Release();
            _isPressed = false;
        }

        if (IsDragEligible)
            Drag();
        else if (_uiModel.IsDragging)
            Release();
    }

    private void FocusOnCurrent(Ease ease) => FocusOn(_uiModel.PrimaryScreen, ease);

    private void JumpTo(float x)
    {
        _move?.Kill();
        Strip.AnchoredPosition = new Vector2(x, 0);
    }

    private void Drag()
    {
        _uiModel.SetIsDragging(true);
        var x = _startX + Travel.X * _screenWidth / Screen.Width * swipeMultiplier;
        JumpTo(Math.Clamp(x, -_screenWidth * LastSlot, -_screenWidth * FirstSlot));
    }

    private void Release()
    {
        var current = _uiModel.PrimaryScreen;
        var isFast = Math.Abs(Travel.X / (Clock.Time - _startTime)) > fastSwipeThreshold;
        var slot = isFast ? (int)current + (Travel.X < 0 ? 1 : -1) : Scalar.RoundToInt(-Strip.AnchoredPosition.X / _screenWidth);

        var target = (PrimaryScreenType)Math.Clamp(slot, FirstSlot, LastSlot);
        if (target == current)
            FocusOnCurrent(moveEase);
        else
            _uiModel.SetPrimaryScreen(target, moveDuration, moveEase);
        EndDrag();
    }

    /// <summary>Settles on the current screen, so that the pager is never left between two.</summary>
    private void AbandonDrag()
    {
        if (_uiModel.IsDragging)
            FocusOnCurrent(moveEase);
        EndDrag();
    }

    private void EndDrag()
    {
        _isPressed = false;
        _uiModel.SetIsDragging(false);
    }
}
