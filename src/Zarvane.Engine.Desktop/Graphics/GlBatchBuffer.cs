using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>The vertices and indices of the batch being drawn.</summary>
internal sealed unsafe class GlBatchBuffer
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly List<(int First, int End)> _ranges = [];

    // Grown, never cut: of the ranges of one call.
    private uint[] _counts = [];
    private nint[] _offsets = [];

    public GlBatchBuffer(GL gl)
    {
        (_gl, _vertexArray, _vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(GlMesh.Position, 3, 0);
        Describe(GlMesh.UV, 2, sizeof(Vector3));
        Describe(GlMesh.Colour, 4, sizeof(Vector3) + sizeof(Vector2));
    }

    public void Upload(DrawBatch batch)
    {
        if (batch.Indices.IsEmpty)
            return;

        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, batch.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws of a run only the parts that can touch an area, in their order.</summary>
    /// <remarks>
    /// A software device shades, clips and bins every vertex of a call on the calling thread, even those whose triangles the
    /// scissor then throws away: a run of the level's interface spans the screen, and was worked through again in each of a
    /// frame's areas, for a few of its pieces each.
    /// </remarks>
    public void Draw(ReadOnlySpan<BatchPart> parts, PixelRect area)
    {
        _ranges.Clear();
        foreach (var part in parts)
        {
            if (part.Bounds.Intersect(area).IsEmpty)
                continue;
            if (_ranges.Count > 0 && _ranges[^1].End == part.FirstIndex)
                _ranges[^1] = _ranges[^1] with { End = part.FirstIndex + part.IndexCount };
            else
                _ranges.Add((part.FirstIndex, part.FirstIndex + part.IndexCount));
        }

        if (_ranges.Count == 1)
            Draw(_ranges[0].First, _ranges[0].End - _ranges[0].First);
        else if (_ranges.Count > 1)
            DrawRanges();
    }

    // One call for all the ranges: a software device pays for each call as for a few hundred vertices.
    private void DrawRanges()
    {
        if (_counts.Length < _ranges.Count)
            (_counts, _offsets) = (new uint[_ranges.Count * 2], new nint[_ranges.Count * 2]);
        for (var i = 0; i < _ranges.Count; i++)
            (_counts[i], _offsets[i]) = ((uint)(_ranges[i].End - _ranges[i].First), _ranges[i].First * sizeof(int));

        _gl.BindVertexArray(_vertexArray);
        fixed (uint* counts = _counts)
        fixed (nint* offsets = _offsets)
            _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)_ranges.Count);
    }

    private void Describe(uint location, int floats, int offset)
    {
        _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        _gl.EnableVertexAttribArray(location);
    }
}
