using System.Runtime.InteropServices;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>
/// Triangles' indices as 16-bit numbers, for an upload, in one buffer that all meshes share: the device copies them at
/// once, and a buffer of each mesh's own would be made again whenever its device copy is (after a pour's stream has been
/// idle for a while), which is garbage in the pour's first frame.
/// </summary>
internal sealed class NarrowIndices
{
    private ushort[] _indices = [];

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<byte> Of(int[] triangles)
    {
        // Grown, never cut to size: meshes whose triangles come and go from frame to frame would make it anew each time.
        if (_indices.Length < triangles.Length)
            _indices = new ushort[Math.Max(triangles.Length, _indices.Length * 2)];

        var narrow = _indices.AsSpan(0, triangles.Length);
        for (var i = 0; i < narrow.Length; i++)
            narrow[i] = (ushort)triangles[i];
        return MemoryMarshal.AsBytes(narrow);
    }
}
