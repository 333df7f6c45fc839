using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>The vertices and indices of the batch being drawn.</summary>
internal sealed unsafe class GlBatchBuffer
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertices;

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

    private void Describe(uint location, int floats, int offset)
    {
        _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        _gl.EnableVertexAttribArray(location);
    }
}
