using Zarvane.Tools.Curves;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>What a stream is told in every frame of a pour. The ratios run from the spout (0) to the end (1).</summary>
public record struct LiquidStreamDynamicData
{
    /// <summary>With none, the stream keeps its path.</summary>
    public AParametricCurve? Curve;

    /// <summary>How far the head has come.</summary>
    public float startRatio;

    /// <summary>How far the tail has come.</summary>
    public float endRatio;

    public float width;
    public float height;

    /// <summary>The world height below which nothing is drawn.</summary>
    public float limitY;
}
