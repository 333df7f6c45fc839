namespace Zarvane.Meshes.Solids;

/// <summary>Fills a solid's index array from the front, one triangle at a time.</summary>
internal ref struct TriangleWriter(Span<int> indices)
{
    private Span<int> _remaining = indices;

    public void Add(int a, int b, int c)
    {
        (_remaining[0], _remaining[1], _remaining[2]) = (a, b, c);
        _remaining = _remaining[3..];
    }
}
