namespace Zarvane.Meshes.Solids;

/// <summary>The unit cube. Its faces share eight corners: harden its edges for flat shading.</summary>
public sealed class ScriptableCube : ScriptableMesh<ScriptableCube>
{
    private static readonly Vector3[] Corners =
    [
        new(-1, -1, -1), new(1, -1, 1), new(1, -1, -1), new(-1, -1, 1),
        new(-1, 1, -1), new(1, 1, 1), new(1, 1, -1), new(-1, 1, 1),
    ];

    public override void Construct()
    {
        _vertices = Array.ConvertAll(Corners, corner => ApplyTransform(0.5f * corner));
        _triangles =
        [
            2, 1, 0, 0, 1, 3,
            4, 5, 6, 7, 5, 4,
            5, 7, 3, 3, 1, 5,
            4, 6, 2, 2, 0, 4,
            7, 4, 0, 0, 3, 7,
            6, 5, 1, 1, 2, 6,
        ];
    }
}
