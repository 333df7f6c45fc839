namespace Zarvane.Engine.Ui;

/// <summary>Hears the pointer go down on its object, or on a child that does not listen itself.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press is over: the pointer was lifted, or it moved too far to be a click.</summary>
    void OnRelease(PointerEvent pointer);
}
