namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>The overlay that covers a container while its colour lock is shut.</summary>
public abstract class LockedByColorView : Behaviour
{
    protected ContainerFacade facade = null!;

    /// <summary>Nothing inside the container shows: the cover stands whole over it, and has not begun to drop.</summary>
    public bool HidesContents { get; protected set; } = true;

    public void SetView(ContainerFacade view)
    {
        facade = view;
        view.Cover = this;
    }

    /// <summary>Fits the overlay to the container's capacity.</summary>
    public abstract void Resize();

    public abstract void SetColor(Color color);

    public abstract void Show(float duration);

    /// <summary>The overlay destroys itself afterwards.</summary>
    public abstract void Hide(float duration);
}
