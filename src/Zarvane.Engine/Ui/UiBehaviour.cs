namespace Zarvane.Engine.Ui;

/// <summary>A behaviour on an object with a <see cref="UiRect"/>. In a list of children it stands for that object.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => Object.Rect;

    public static implicit operator SceneObject(UiBehaviour behaviour) => behaviour.Object;

    /// <summary>Says that the preferred size has changed. Safe to call before the behaviour is on an object.</summary>
    protected void InvalidateLayout()
    {
        if (IsAttached)
            Rect.InvalidateLayout();
    }
}
