using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>Keeps the view on its target's position.</summary>
public sealed class MatchTransformPrefab : ACtaTransformPrefab
{
    /// <summary>Aims at the middle of the target instead, for one whose pivot is at its foot or its edge.</summary>
    public bool aimsAtCenter;

    [Inject] private readonly CamerasModel _camerasModel = null!;

    public override void Transform(ACtaPrefabView view, Target target)
    {
        if (aimsAtCenter && target.TryGetScreenRect(out var rect))
            view.Transform.Position = rect.Center.WithZ();
        else if (target.IsInCanvas)
            (view.Transform.Position, view.Transform.Rotation) = (target.Transform.Position, target.Transform.Rotation);
        else
            view.Transform.Position = _camerasModel.GameWorldToUIWorld(target.Transform.Position);
    }
}
