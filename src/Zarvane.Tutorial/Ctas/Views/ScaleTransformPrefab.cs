using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>Pulses the view between its own size and 1 + <see cref="strength"/> times that.</summary>
public sealed class ScaleTransformPrefab : ACtaTransformPrefab
{
    public float duration = 2f;
    public float strength = 0.5f;

    private float _timer;

    public override void Transform(ACtaPrefabView view, Target target)
    {
        _timer += Clock.Delta;
        view.Transform.LocalScale = new Vector3(1f + strength * (MathF.Sin(MathF.Tau * _timer / duration) + 1f) / 2f);
    }
}
