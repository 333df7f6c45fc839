namespace Zarvane.Engine.Maths;

/// <summary>A half-line. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray enters the box: 0 when it starts inside.</summary>
    public bool Hits(Bounds box, out float distance)
    {
        distance = 0f;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] == 0f)
            {
                if (low > 0f || high < 0f)
                    return false;
                continue;
            }

            (low, high) = (low / Direction[axis], high / Direction[axis]);
            distance = MathF.Max(distance, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }

        return distance <= exit;
    }
}
