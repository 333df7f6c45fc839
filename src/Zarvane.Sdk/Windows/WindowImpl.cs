/*
 * Runs a window through the states Closed, Opening, Opened and Closing. Init finds the parts and
 * ends in Closed; Open and Close check the state, announce the transition and call an inner step,
 * which finishes through WindowOpened or WindowClosed. Status changes go through
 * ChangeVisibilityStatus, so listeners hear of each one.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Sdk.Windows;

/// <summary>
/// A window on a canvas and a canvas group. It opens and closes at once; a subclass that overrides an inner step calls
/// <see cref="WindowOpened"/> or <see cref="WindowClosed"/> when it is done.
/// </summary>
public class WindowImpl : Behaviour, IWindow
{
    /// <summary>Makes the scaler match whichever side of the screen keeps the whole window in view.</summary>
    public bool _updateCanvasScalerModeWithResolution;

    /// <summary>
    /// Both parts stay null until Init has run, and the other methods use them without a check.
    /// </summary>
    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// The group's setting as found by Init; a window laid out as not interactable stays so when
    /// opened.
    /// </summary>
    private bool _interactable;

    public event WindowEvents? OnVisibilityStatusChanged;

    /// <summary>
    /// Starts as Opening, the enum's zero value, so Open does nothing until Init has set Closed.
    /// </summary>
    public WindowVisibilityStatus VisibilityStatus { get; private set; }

    public virtual void Init()
    {
        _canvas = Part<Canvas>();
        _canvasGroup = Part<CanvasGroup>();
        if (_updateCanvasScalerModeWithResolution)
        {
            var scaler = Part<CanvasScaler>();
            // Picks the smaller of the two scales. For a 1080x1920 reference on a 1080x2400
            // screen, 2.22 > 1.78, so the width is matched: the scale is 1 and the content gets
            // 2400 units of height, more than the 1920 it needs.
            var isScreenTaller = Screen.Size.Y / Screen.Size.X > scaler.referenceResolution.Y / scaler.referenceResolution.X;
            scaler.MatchWidthOrHeight = isScreenTaller ? 0 : 1;
        }

        _interactable = _canvasGroup.Interactable;
        WindowClosed();
    }

    public virtual void Open()
    {
        // A call during Closing is dropped, not queued.
        if (VisibilityStatus != WindowVisibilityStatus.Closed)
            return;

        Log.Info($"Opening {Object.Name}");
        _canvas.Enabled = _canvasGroup.Enabled = true;
        ChangeVisibilityStatus(WindowVisibilityStatus.Opening);
        OpenInternal(isInteractable: true);
    }

    public virtual void Close()
    {
        if (VisibilityStatus is WindowVisibilityStatus.Closing or WindowVisibilityStatus.Closed)
            return;

        // Input is cut before the inner step, so a subclass that closes gradually takes no clicks
        // meanwhile.
        _canvasGroup.Interactable = _canvasGroup.BlocksPointer = false;
        ChangeVisibilityStatus(WindowVisibilityStatus.Closing);
        CloseInternal();
    }

    /// <summary>
    /// Changes Interactable alone and leaves BlocksPointer as it is. The next WindowOpened or Close
    /// overwrites the lock.
    /// </summary>
    public void ToggleLock(bool locked) => _canvasGroup.Interactable = !locked;

    protected virtual void OpenInternal(bool isInteractable) => WindowOpened(isInteractable);

    protected virtual void CloseInternal() => WindowClosed();

    protected virtual void WindowOpened(bool isInteractable)
    {
        _canvasGroup.Interactable = isInteractable && _interactable;
        _canvasGroup.BlocksPointer = isInteractable;
        ChangeVisibilityStatus(WindowVisibilityStatus.Opened);
    }

    protected virtual void WindowClosed()
    {
        _canvas.Enabled = _canvasGroup.Enabled = false;
        ChangeVisibilityStatus(WindowVisibilityStatus.Closed);
    }

    protected void ChangeVisibilityStatus(WindowVisibilityStatus newStatus)
    {
        // Set before the event is raised, because handlers receive only the window and read the
        // new status from it.
        VisibilityStatus = newStatus;
        OnVisibilityStatusChanged?.Invoke(this);
    }

    /// <summary>
    /// Inactive children count too, so a window may be laid out switched off. A missing part makes
    /// Init throw.
    /// </summary>
    private T Part<T>()
        where T : class =>
        Object.FindInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");
}
