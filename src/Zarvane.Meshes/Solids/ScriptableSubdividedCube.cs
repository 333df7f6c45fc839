/*
 * Assembles a cube from up to six ScriptablePlane grids. Construct turns an upward-facing plane
 * towards each side that is switched on, pushes it out by half a unit and collects it in one
 * builder, whose result the solid adopts. The flags in _close decide which sides take part.
 */
namespace Zarvane.Meshes.Solids;

/// <summary>
/// The values index _close, so their count and that array's length must stay in step.
/// </summary>
public enum Face
{
    Up,
    Down,
    Right,
    Left,
    Forward,
    Backward,
}

/// <summary>The unit cube as six grids, any of which can be left out. The divisions count grid points, not quads.</summary>
public sealed class ScriptableSubdividedCube(Vector3Int nDivision) : ScriptableMesh<ScriptableSubdividedCube>
{
    private Vector3Int _nDivision = nDivision;
    private readonly bool[] _close = [true, true, true, true, true, true];

    public ScriptableSubdividedCube()
        : this(new Vector3Int(5, 5, 5))
    {
    }

    public ScriptableSubdividedCube SetNDivision(Vector3Int nDivision)
    {
        // Nothing is checked here: a count that is too low is rejected by ScriptablePlane once
        // Construct adds a face that uses it.
        _nDivision = nDivision;
        return this;
    }

    public ScriptableSubdividedCube SetCloseUp(bool close) => SetClose(Face.Up, close);

    public ScriptableSubdividedCube SetCloseDown(bool close) => SetClose(Face.Down, close);

    public ScriptableSubdividedCube SetCloseRight(bool close) => SetClose(Face.Right, close);

    public ScriptableSubdividedCube SetCloseLeft(bool close) => SetClose(Face.Left, close);

    public ScriptableSubdividedCube SetCloseForward(bool close) => SetClose(Face.Forward, close);

    public ScriptableSubdividedCube SetCloseBackward(bool close) => SetClose(Face.Backward, close);

    public override void Construct()
    {
        // X counts the points along the z axis, Y along y and Z along x. With (2, 3, 4), both Up
        // and Forward have 4 points along x, so neighbouring faces match along their shared edge.
        var (x, y, z) = (_nDivision.X, _nDivision.Y, _nDivision.Z);
        var builder = new MeshDefinitionBuilder();
        Add(Face.Up, x, z, Quaternion.Identity, Vector3.UnitY);
        Add(Face.Down, x, z, Rotations.AngleAxis(180, Vector3.UnitX), -Vector3.UnitY);
        Add(Face.Right, x, y, Rotations.AngleAxis(-90, Vector3.UnitZ), Vector3.UnitX);
        Add(Face.Left, x, y, Rotations.AngleAxis(90, Vector3.UnitZ), -Vector3.UnitX);
        Add(Face.Forward, y, z, Rotations.AngleAxis(90, Vector3.UnitX), Vector3.UnitZ);
        Add(Face.Backward, y, z, Rotations.AngleAxis(-90, Vector3.UnitX), -Vector3.UnitZ);
        Adopt(builder.Build());

        void Add(Face face, int nRow, int nColumn, Quaternion rotation, Vector3 normal)
        {
            if (_close[(int)face])
            {
                // The placement acts first and the solid's matrix second, so the planes' vertices
                // already carry that matrix when the builder receives them.
                var placement = Matrices.Trs(0.5f * normal, rotation, Vector3.One);
                builder.AddScriptableMesh(new ScriptablePlane(nRow, nColumn).SetMatrix(_transformMatrix.After(placement)));
            }
        }
    }

    private ScriptableSubdividedCube SetClose(Face face, bool close)
    {
        _close[(int)face] = close;
        return this;
    }
}
