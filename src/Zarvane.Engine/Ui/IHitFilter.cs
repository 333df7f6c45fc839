using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Ui;

/// <summary>Decides point by point whether the graphics on its object and below it catch the pointer.</summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera);
}
