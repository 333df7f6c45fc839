using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>Mirrors a view that would reach past the right edge of the screen.</summary>
public sealed class FlipTransformPrefab : ACtaTransformPrefab
{
    public override void Transform(ACtaPrefabView view, Target target)
    {
        if (!target.TryGetScreenRect(out var rect))
            return;

        var isMirrored = rect.Center.X > Screen.Width - view.Rect.SizeDelta.X / 2f;
        view.Cta.LocalScale = new Vector3(isMirrored ? -1f : 1f, 1f, 1f);
    }
}
