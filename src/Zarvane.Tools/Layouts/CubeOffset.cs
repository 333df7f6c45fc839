namespace Zarvane.Tools.Layouts;

/// <summary>Padding on the six sides of a box.</summary>
public struct CubeOffset
{
    public float paddingLeft;
    public float paddingRight;
    public float paddingTop;
    public float paddingBottom;
    public float paddingFront;
    public float paddingBack;

    /// <summary>The padding at the low end of each axis.</summary>
    public readonly Vector3 Low => new(paddingLeft, paddingBottom, paddingBack);

    /// <summary>The padding at both ends of each axis together.</summary>
    public readonly Vector3 Total => Low + new Vector3(paddingRight, paddingTop, paddingFront);
}
