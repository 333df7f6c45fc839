namespace Zarvane.Tools.Curves;

/// <summary>The first second of the flight of something thrown.</summary>
public sealed class FreeFallCurve : AParametricCurve
{
    public Vector3 StartPosition { get; set; }

    public Vector3 StartVelocity { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float G { get; set; } = 9.81f;

    public void SetupWithStartPositionAndVelocity(Vector3 startPosition, Vector3 startVelocity, float g) =>
        (StartPosition, StartVelocity, G) = (startPosition, startVelocity, g);

    /// <summary>Chooses the throw that lands on <paramref name="endPosition"/>.</summary>
    public void SetupWithStartPositionAndEndPosition(Vector3 startPosition, Vector3 endPosition, float g) =>
        SetupWithStartPositionAndVelocity(startPosition, endPosition - startPosition + new Vector3(0, g * 0.5f, 0), g);

    /// <summary>
    /// Throws along a direction, with speed and gravity scaled by how far one step of it overshoots the end in x and y.
    /// The flight does not in general land on <paramref name="endPosition"/>.
    /// </summary>
    public void SetupWithStartPositionEndPositionAndDirection(Vector3 startPosition, Vector3 endPosition, Vector3 direction)
    {
        var overshoot = (startPosition + direction - endPosition) / direction;
        SetupWithStartPositionAndVelocity(startPosition, overshoot.X * direction, -2 * (overshoot.X - overshoot.Y));
    }

    /// <summary>Copies the shape only: not the ratios, the placement or the normal profile.</summary>
    public override FreeFallCurve Clone() => new() { StartPosition = StartPosition, StartVelocity = StartVelocity, G = G };

    protected override Vector3 GetPointInternal(float u) => StartPosition + StartVelocity * u - new Vector3(0, G * u * u / 2, 0);

    protected override Vector3 GetTangentInternal(float u) => StartVelocity - new Vector3(0, G * u, 0);

    protected internal override Vector3 GetCurvatureInternal(float u) => new(0, -G, 0);
}
