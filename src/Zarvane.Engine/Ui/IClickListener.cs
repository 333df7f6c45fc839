namespace Zarvane.Engine.Ui;

/// <summary>Hears a press and a release on its object, or on a child that does not listen itself.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}
