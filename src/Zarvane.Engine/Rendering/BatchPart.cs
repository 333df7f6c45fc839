namespace Zarvane.Engine.Rendering;

/// <summary>One piece's share of a run of batched triangles: indices from the batch's, and the pixels that they can touch.</summary>
public readonly record struct BatchPart(int FirstIndex, int IndexCount, PixelRect Bounds);
