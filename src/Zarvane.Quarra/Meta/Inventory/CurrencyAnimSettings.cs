using Zarvane.Common.Motion;
using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>How the icons of a currency burst out, fly, and hit their counter.</summary>
public sealed class CurrencyAnimSettings
{
    public required Func<FollowTarget> IconTemplate;
    public float ScaleDuration;
    public Ease ScaleEase;

    /// <summary>The share by which one icon's flight may differ from the authored one.</summary>
    public float variance = 0.1f;

    /// <summary>Seconds of burst before the icons turn to their target.</summary>
    public float ExplosionDuration = 0.5f;

    public required FollowTargetData explosionFollowData;
    public required FollowTargetData moveFollowData;

    public float PunchScaleDuration;
    public float PunchScale;
    public int PunchScaleVibrato;
    public float PunchScaleElasticity;

    /// <summary>Scales the punch of a gain of exactly one.</summary>
    public float PunchScaleSingleMultiplier = 1f;

    public float PunchScaleMultipleMultiplier = 1f;
    public float DeflationDuration;
    public Ease DeflationEase;

    /// <summary>Varied anew on each read.</summary>
    public FollowTargetData ExplosionFollowData => ApplyVariance(explosionFollowData);

    /// <summary>Varied anew on each read.</summary>
    public FollowTargetData MoveFollowData => ApplyVariance(moveFollowData);

    public FollowTargetData ApplyVariance(FollowTargetData data)
    {
        var factor = Rng.Range(1f - variance, 1f + variance);
        return new FollowTargetData(
            data.rotationSpeed * factor,
            data.translationSpeed * factor,
            data.timeToAccelerate * factor,
            data.translationDrag * factor,
            data.rotationDrag * factor,
            data.followDirection);
    }
}
