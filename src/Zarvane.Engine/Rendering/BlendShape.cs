namespace Zarvane.Engine.Rendering;

/// <summary>How far each vertex, and optionally each normal, of a mesh has moved at a weight of 100.</summary>
public sealed record BlendShape(Vector3[] VertexOffsets, Vector3[]? NormalOffsets = null);
