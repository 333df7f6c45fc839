using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>The vertices and indices of the batch being drawn.</summary>
internal sealed unsafe class GlBatchBuffer
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    // Of the ranges of one call, in indices and bytes. Grown, never cut.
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

        // Room for every part of the batch, not for those that a frame's areas meet: a screen's batches keep their parts
        // from frame to frame, while the areas change, and the room is made in a screen's first frame, not in a pour's.
        if (_counts.Length < batch.Parts.Length)
        {
            var room = Math.Max(batch.Parts.Length, 2 * _counts.Length);
            (_counts, _offsets) = (new uint[room], new nint[room]);
        }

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
        var (ranges, end) = (0, -1);
        foreach (var part in parts)
        {
            if (part.Bounds.Intersect(area).IsEmpty)
                continue;
            if (ranges > 0 && end == part.FirstIndex)
                _counts[ranges - 1] += (uint)part.IndexCount;
            else
                (_counts[ranges], _offsets[ranges++]) = ((uint)part.IndexCount, part.FirstIndex * sizeof(int));
            end = part.FirstIndex + part.IndexCount;
        }

        if (ranges == 1)
            Draw((int)(_offsets[0] / sizeof(int)), (int)_counts[0]);
        else if (ranges > 1)
            DrawRanges(ranges);
    }

    // One call for all the ranges: a software device pays for each call as for a few hundred vertices.
    private void DrawRanges(int ranges)
    {
        _gl.BindVertexArray(_vertexArray);
        fixed (uint* counts = _counts)
        fixed (nint* offsets = _offsets)
            _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)ranges);
    }

    private void Describe(uint location, int floats, int offset)
    {
        _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        _gl.EnableVertexAttribArray(location);
    }
}
