namespace Zarvane.Engine.Ui;

/// <summary>Hears drags that start on its object or below it.</summary>
public interface IDragListener
{
    /// <summary>Asked as a drag begins; a refused drag is offered to the listeners further up.</summary>
    bool AcceptsDrag(Axes direction);

    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
