namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>The curve along which solid objects fly from one container to another.</summary>
public sealed class SolidObjectTransferAnimationSettings
{
    /// <summary>Has no effect.</summary>
    public float nDivisionPerMeter = 0.1f;

    /// <summary>The rise of the tangent points, in container heights.</summary>
    public float tangentUpRatio = 0.5f;

    /// <summary>The sideways push of the tangent points, as a share of the horizontal distance.</summary>
    public float tangentExteriorRatio = 0.5f;

    /// <summary>Between two objects' arrivals, as a share of the move's duration.</summary>
    public float delayBetweenElements = 0.1f;

    public float TangentUpRatio => tangentUpRatio;
    public float TangentExteriorRatio => tangentExteriorRatio;
    public float DelayBetweenElements => delayBetweenElements;
}
