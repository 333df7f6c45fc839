namespace Zarvane.Engine.Rendering;

/// <summary>
/// Where a mesh's vertices fall on the screen under one transform, in device coordinates (-1 to 1), kept while neither the
/// mesh nor the transform changes: a still mesh of a few thousand vertices is bounded in every frame at no cost.
/// </summary>
internal sealed class MeshProjection
{
    private Matrix4x4 _toClip;
    private int _version = -1;
    private (Vector2 Min, Vector2 Max)? _extent;

    /// <summary>None where a vertex lies behind the eye, where the projection turns over.</summary>
    public (Vector2 Min, Vector2 Max)? Of(Mesh mesh, in Matrix4x4 toClip)
    {
        if (_version == mesh.Version && _toClip == toClip)
            return _extent;

        (_version, _toClip, _extent) = (mesh.Version, toClip, Project(mesh.Vertices, toClip));
        return _extent;
    }

    private static (Vector2 Min, Vector2 Max)? Project(ReadOnlySpan<Vector3> vertices, in Matrix4x4 toClip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
        {
            var clip = Vector4.Transform(new Vector4(vertex, 1), toClip);
            if (clip.W < 1e-4f)
                return null;

            var device = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, device), Vector2.Max(max, device));
        }

        return (min, max);
    }
}
