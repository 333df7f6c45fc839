using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Decorations;

/// <summary>Calls for attention with a punch of its scale, again and again.</summary>
public sealed class ScalableObject : Behaviour
{
    /// <summary>Seconds of rest between two punches.</summary>
    public float interval = 2;
    public float punchScaleSize = 0.1f;
    public float punchDuration = 0.5f;
    public Ease punchEase = Ease.InOutSine;

    private Tween? _pulse;

    protected override void OnStart() => _pulse = new Sequence(Object)
        .Append(Transform.PunchScale(new Vector3(punchScaleSize), punchDuration, vibrato: 1, elasticity: 0.5f).Eased(punchEase))
        .AppendPause(interval)
        .Looped();

    protected override void OnEnable() => Object.SetAmbientMotion(true);

    protected override void OnDisable() => Object.SetAmbientMotion(false);

    protected override void OnDestroy() => _pulse?.Kill();
}
