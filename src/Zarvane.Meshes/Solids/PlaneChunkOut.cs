namespace Zarvane.Meshes.Solids;

/// <summary>The border of a hole in a plane, in order around it.</summary>
public readonly record struct PlaneChunkOut(Vector3[] vertices, int[] indices, Vector3 centroid);
