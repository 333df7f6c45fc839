using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>One buffer for each attribute the mesh has, at the locations that the shader prelude declares.</summary>
internal sealed unsafe class GlMesh(GL gl, Mesh mesh, NarrowIndices narrow) : DeviceCopy
{
    public const uint Position = 0, UV = 1, Colour = 2, Normal = 3, Tangent = 4, WeldedNormal = 5;
    private const uint Indices = 6;

    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint[] _buffers = new uint[Indices + 1];
    private int _version = -1;
    private int _weldedVersion = -1;
    private bool _isValid;

    // Ten seconds, as a texture's: a pour's stream and splash rest between pours, and a copy made again at each pour cost
    // its first frame new buffers and garbage.
    public override long IdleFramesKept => 600;

    private bool IsNarrow => mesh.IndexFormat == IndexFormat.UInt16 && mesh.VertexCount <= ushort.MaxValue + 1;

    public void Draw(bool needsWeldedNormals)
    {
        gl.BindVertexArray(_vertexArray);
        if (_version != mesh.Version)
            Upload();
        if (!_isValid)
            return;

        if (needsWeldedNormals && _weldedVersion != mesh.Version)
        {
            _weldedVersion = mesh.Version;
            SetAttribute(WeldedNormal, mesh.WeldedNormals());
        }

        // Drawing with an array at this location leaves the constant undefined.
        gl.VertexAttrib4(Colour, 1f, 1f, 1f, 1f);
        var indexType = IsNarrow ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Triangles.Length, indexType, null);
    }

    public override void Dispose()
    {
        gl.DeleteBuffers(_buffers);
        gl.DeleteVertexArray(_vertexArray);
    }

    private void Upload()
    {
        _version = mesh.Version;

        // Some drivers crash on an index past the end.
        _isValid = !mesh.Triangles.AsSpan().ContainsAnyExceptInRange(0, mesh.VertexCount - 1) && mesh.VertexCount > 0;
        if (!_isValid)
        {
            Log.Error($"The triangles of mesh '{mesh}' name vertices that it does not have.");
            return;
        }

        SetAttribute(Position, mesh.Vertices);
        SetAttribute(UV, mesh.UV);
        SetAttribute(Colour, mesh.Colors);
        SetAttribute(Normal, mesh.Normals);
        SetAttribute(Tangent, mesh.Tangents);
        SetAttribute<Vector3>(WeldedNormal, null);
        var indices = IsNarrow ? narrow.Of(mesh.Triangles) : MemoryMarshal.AsBytes(mesh.Triangles.AsSpan());
        Fill(Indices, BufferTargetARB.ElementArrayBuffer, indices);
    }

    private void SetAttribute<T>(uint location, T[]? values) where T : unmanaged
    {
        if (values is null || values.Length < mesh.VertexCount)
        {
            gl.DisableVertexAttribArray(location);
            return;
        }

        Fill(location, BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(values.AsSpan()));
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(location);
    }

    private void Fill(uint slot, BufferTargetARB target, ReadOnlySpan<byte> bytes)
    {
        if (_buffers[slot] == 0)
            _buffers[slot] = gl.GenBuffer();
        gl.BindBuffer(target, _buffers[slot]);
        gl.BufferData(target, bytes, BufferUsageARB.StaticDraw);
    }
}
