using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Puzzle.Settings;

/// <summary>Places the containers in one to three centred rows, and tells the camera how to frame them.</summary>
public sealed class LevelLayoutSettings
{
    /// <summary>The step between neighbours in a row.</summary>
    public Vector3 spacingHorizontal = Vector3.UnitX;

    /// <summary>Only its z counts: the gap between rows.</summary>
    public Vector3 spacingVertical = Vector3.UnitY;

    /// <summary>Up to this many containers stand in one row.</summary>
    public int overflowMin = 4;

    /// <summary>When two rows would be longer than this, there are three.</summary>
    public int overflowMax = 6;

    /// <summary>Degrees, up to 90. Must be above 0 for more than one row: seen level, the rows hide each other.</summary>
    public float angleFromHorizon;

    public float minOrthographicSize = 5;

    /// <summary>Added to the camera's half size: x once, y for each row after the first.</summary>
    public Vector2 Padding;

    public float distance = 40;

    /// <summary>How much higher the camera aims for each row after the first.</summary>
    public float centerOffsetY = 0.25f;

    public float MinOrthographicSize => minOrthographicSize;
    public float AngleFromHorizon => angleFromHorizon;
    public float Distance => distance;
    public float CenterOffsetY => centerOffsetY;

    public float GetSpacing() => spacingHorizontal.Length();

    /// <summary>The columns are those of the shortest row.</summary>
    public (int Columns, int Rows) GetDimensions(LevelData level)
    {
        var count = level.containers.Length;
        var rows = count <= overflowMin ? 1 : (count + 1) / 2 > overflowMax ? 3 : 2;
        return (count / rows, rows);
    }

    /// <summary>Where each container's base goes, in level order. The first row is the farthest, and never the shorter.</summary>
    public Matrix4x4[] GetLayoutOrder(LevelData level, ContainerFacade facade)
    {
        var (columns, rows) = GetDimensions(level);
        var nLongRow = level.containers.Length - (rows * columns);
        var rowHeight = (facade.SectionHeight * level.containers[0].maxCapacity) + spacingVertical.Z;
        var rowStep = rows > 1 ? rowHeight / MathF.Sin(float.DegreesToRadians(angleFromHorizon)) : 0;

        var placements = new List<Matrix4x4>(level.containers.Length);
        for (var row = 0; row < rows; row++)
        {
            var count = row < nLongRow ? columns + 1 : columns;
            var center = new Vector3(0, 0, rowStep * (((rows - 1) / 2f) - row));
            for (var column = 0; column < count; column++)
                placements.Add(Matrix4x4.CreateTranslation(center + ((column - ((count - 1) / 2f)) * spacingHorizontal)));
        }

        return [.. placements];
    }
}
