namespace Zarvane.Tools.Cells;

/// <summary>A piece of space that knows its neighbours.</summary>
public abstract class ACell()
{
    protected ACell(Vector3 position, Quaternion rotation, Vector3 extents) : this() =>
        (Position, Rotation, Extents) = (position, rotation, extents);

    /// <summary>The centre.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; }

    /// <summary>The size along the cell's own axes.</summary>
    public Vector3 Extents { get; set; }

    /// <summary>Whether a path may enter the cell.</summary>
    public bool IsCrossable { get; set; } = true;

    /// <summary>The outline, where the provider gives one.</summary>
    public Vector3[]? Vertices { get; set; }

    public abstract List<ACell> GetNeighbours();

    /// <summary>Maps a point of the cell's own unit frame into space.</summary>
    public Vector3 Transform(Vector3 point) => Position + Rotation * (point * Extents);
}
