namespace Zarvane.Quarra.Puzzle.Views.Solids;

/// <summary>How high an object flying between two containers must pass to stay above the columns on its way.</summary>
public static class FlightClearance
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The least world height, at <paramref name="depth"/>, for an object to be seen one slot above every column between the
    /// two containers, both counted. Through the tilted camera a point looks higher by its depth times the tilt's tangent, so a
    /// column farther back needs a higher flight in front of it. Each bound is linear in the depth: a flight that rises and
    /// moves back or forth between two cleared points stays clear on the whole way.
    /// </summary>
    /// <param name="angleFromHorizon">The camera's tilt, in degrees.</param>
    public static float Height(
        IEnumerable<ContainerFacade> board, ContainerFacade from, ContainerFacade to, float angleFromHorizon, float depth)
    {
        var (a, b) = (from.Transform.Position, to.Transform.Position);
        var (left, right) = (MathF.Min(a.X, b.X), MathF.Max(a.X, b.X));
        var (near, far) = (MathF.Min(a.Z, b.Z) - Tolerance, MathF.Max(a.Z, b.Z) + Tolerance);
        var slope = MathF.Tan(angleFromHorizon * Scalar.DegToRad);

        var height = float.MinValue;
        foreach (var column in board)
        {
            var position = column.Transform.Position;
            var isOnTheWay = position.X + column.SectionWidth > left && position.X - column.SectionWidth < right
                && position.Z > near && position.Z < far;
            if (isOnTheWay)
                height = MathF.Max(height, column.GetPositionFromIndex(column.NSection + 1).Y + ((position.Z - depth) * slope));
        }

        return height;
    }
}
