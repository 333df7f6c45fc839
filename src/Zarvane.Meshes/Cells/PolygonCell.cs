using Zarvane.Tools.Cells;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Cells;

public sealed class PolygonCell : Cell<PolygonCell>
{
    /// <summary>Null where the provider links no neighbours.</summary>
    public List<PolygonCell>? neighbours;

    public PolygonCell(Vector3 position, Quaternion rotation, Vector3 extents) : base(position, rotation, extents)
    {
    }

    /// <summary>A cell that keeps this outline, with its forward axis across the plane of the outline.</summary>
    public PolygonCell(Vector3[] vertices)
    {
        Vertices = vertices;
        Position = Vector3Tools.GetCentroid(vertices);
        var toFirst = vertices[0] - Position;
        Extents = new Vector3(toFirst.Length());
        Rotation = Rotations.Look(Vector3.Cross(toFirst.Normalized(), (Position - vertices[1]).Normalized()), -toFirst);
    }

    public override List<PolygonCell>? GetNeighboursInternal() => neighbours;
}
