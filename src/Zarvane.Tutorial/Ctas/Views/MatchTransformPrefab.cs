using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>Keeps the view on its target's position.</summary>
public sealed class MatchTransformPrefab : ACtaTransformPrefab
{
    /// <summary>Aims at a point of the target's rectangle instead of its pivot: from the middle, in shares of its size.</summary>
    public Vector2? aim;

    [Inject] private readonly CamerasModel _camerasModel = null!;

    public override void Transform(ACtaPrefabView view, Target target)
    {
        if (aim is { } share && target.TryGetScreenRect(out var rect))
            view.Transform.Position = (rect.Center + rect.Size * share).WithZ();
        else if (target.IsInCanvas)
            (view.Transform.Position, view.Transform.Rotation) = (target.Transform.Position, target.Transform.Rotation);
        else
            view.Transform.Position = _camerasModel.GameWorldToUIWorld(target.Transform.Position);
    }
}
