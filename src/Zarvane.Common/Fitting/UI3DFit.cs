/*
 * Compares the container's world size with the mesh's bounds and multiplies the mesh's scale by
 * the ratio. Setting Target or the container fits at once; later size changes need another call to
 * Resize.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Fitting;

/// <summary>Scales a mesh to fill a UI rectangle, and moves it there.</summary>
/// <param name="container">With none, the rectangle of this object.</param>
public sealed class UI3DFit(UiRect? container = null, bool preserveAspect = true) : Behaviour
{
    private readonly bool _preserveAspect = preserveAspect;
    private UiRect? _container = container;

    public MeshRenderer? Target
    {
        get;
        set
        {
            field = value;
            Resize();
        }
    }

    /// <summary>The factor that the last fit applied.</summary>
    public Vector3 Scale { get; private set; }

    public Vector3 TargetSize => Target?.Bounds.Size ?? default;

    public Vector3 ContainerSize => _container?.WorldRect.Size.WithZ() ?? default;

    public void SetContainer(UiRect rect)
    {
        _container = rect;
        Resize();
    }

    public void ResetScale() => SetContainer(Object.Rect);

    public void Resize()
    {
        var (room, size) = (ContainerSize.XY, TargetSize.XY);
        // A zero height on either side leaves scale and position untouched.
        if (Target is null || _container is null || room.Y == 0 || size.Y == 0)
            return;

        var ratio = room / size;
        // Room 200 by 100 and size 50 by 50 give ratios 4 and 2: preserving the aspect scales all
        // axes by 2, otherwise by 4, 2 and 1.
        Scale = _preserveAspect ? new Vector3(Math.Min(ratio.X, ratio.Y)) : ratio.WithZ(1);
        Target.Transform.LocalScale *= Scale;
        Target.Transform.Position = _container.Position;
    }

    protected override void OnCreate()
    {
        // A Target set earlier without a container was not fitted yet; this fits it.
        if (_container is null)
            ResetScale();
    }
}
