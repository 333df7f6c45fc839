namespace Zarvane.Engine.Ui;

/// <summary>Something the player presses. It needs a graphic that is a hit target, on its own object or below it.</summary>
public abstract class Control : UiBehaviour, IPressListener, IClickListener
{
    /// <summary>A fade that is nearly done still counts as under way: the last step of a tween may not land exactly.</summary>
    private const float AppearedAlpha = 0.999f;

    /// <summary>
    /// Raised for every accepted click, before the control acts on it: the place for sounds and other feedback.
    /// </summary>
    public event Action? Tapped;

    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether a click would count now: the control and every canvas group above it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var owner = Object; owner is not null; owner = owner.Parent)
            {
                if (owner.TryGet<CanvasGroup>(out var group) && group is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>Whether it is drawn in full: no canvas group above it is still fading in, or out.</summary>
    public bool HasAppeared
    {
        get
        {
            for (var owner = Object; owner is not null; owner = owner.Parent)
            {
                if (owner.TryGet<CanvasGroup>(out var group) && group is { Enabled: true, Alpha: < AppearedAlpha })
                    return false;
            }

            return true;
        }
    }

    void IPressListener.OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    void IPressListener.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickListener.OnClick(PointerEvent pointer) => Click();

    /// <summary>Acts as if it had been tapped.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        Tapped?.Invoke();
        Activate();
    }

    protected abstract void Activate();

    protected override void OnDisable() => IsPressed = false;
}
