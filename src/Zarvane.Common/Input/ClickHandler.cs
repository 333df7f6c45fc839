using Zarvane.Engine.Input;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Input;

/// <summary>Reports a release of the pointer over the collider on its own object.</summary>
public sealed class ClickHandler : Behaviour
{
    public bool ignoreUI;

    private Camera? _camera;

    public event Action<ClickHandler>? Clicked;

    protected override void OnCreate() => _camera = Camera.Main;

    protected override void OnUpdate()
    {
        if (!InputWrapper.IsPointerUp(ignoreUI) || Pointer.IsGesture)
            return;

        // A scene wakes all at once, so its camera may not have been enabled yet when this was created.
        _camera ??= Camera.Main;
        var point = InputWrapper.GetPointerPosition(0).XY;
        if (_camera is not null && Raycaster.Cast(_camera.ScreenPointToRay(point), out var hit) && hit.Collider.Object == Object)
            Clicked?.Invoke(this);
    }
}
