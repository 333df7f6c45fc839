/*
 * Makes a sphere by building a ScriptableSubdividedCube with the same divisions and handing its
 * mesh to AdoptAsSphere.
 */
namespace Zarvane.Meshes.Solids;

/// <summary>A sphere of diameter 1 without poles: a subdivided cube blown up.</summary>
public sealed class ScriptableSphereFromCube(Vector3Int nDivision) : ScriptableMesh<ScriptableSphereFromCube>
{
    private Vector3Int _nDivision = nDivision;

    public ScriptableSphereFromCube()
        : this(new Vector3Int(5, 5, 5))
    {
    }

    public ScriptableSphereFromCube SetNDivision(Vector3Int nDivision)
    {
        // The axes are checked one by one because two of them size each face's grid, which needs
        // two points a side.
        ThrowParameterShouldBeAbove(nameof(nDivision), nDivision.X, 2);
        ThrowParameterShouldBeAbove(nameof(nDivision), nDivision.Y, 2);
        ThrowParameterShouldBeAbove(nameof(nDivision), nDivision.Z, 2);
        _nDivision = nDivision;
        return this;
    }

    public override void Construct() => AdoptAsSphere(new ScriptableSubdividedCube(_nDivision).Build());
}
