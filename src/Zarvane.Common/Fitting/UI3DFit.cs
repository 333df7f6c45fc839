using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Fitting;

/// <summary>Scales a mesh to fill a UI rectangle, and moves it there.</summary>
public sealed class UI3DFit : Behaviour
{
    public bool preserveAspect = true;

    /// <summary>With none, the rectangle of this object.</summary>
    public UiRect? container;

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

    public Vector3 ContainerSize => container?.WorldRect.Size.WithZ() ?? default;

    public void SetContainer(UiRect rect)
    {
        container = rect;
        Resize();
    }

    public void ResetScale() => SetContainer(Object.Rect);

    public void Resize()
    {
        var (room, size) = (ContainerSize.XY, TargetSize.XY);
        if (Target is null || container is null || room.Y == 0 || size.Y == 0)
            return;

        var ratio = room / size;
        Scale = preserveAspect ? new Vector3(Math.Min(ratio.X, ratio.Y)) : ratio.WithZ(1);
        Target.Transform.LocalScale *= Scale;
        Target.Transform.Position = container.Position;
    }

    protected override void OnCreate()
    {
        if (container is null)
            ResetScale();
    }
}
