namespace Zarvane.Engine.Rendering;

/// <summary>
/// A texture that is written in patches and never read back. A patch is held only until the device has taken it, so the
/// picture is in memory once, not twice. The device keeps it until it is disposed.
/// </summary>
public sealed class PatchedTexture(int width, int height) : TextureBase(width, height, TextureFormat.RGBA32)
{
    /// <summary>The patches that the device has yet to take and dispose. What no patch has covered is transparent.</summary>
    public Queue<TexturePatch> Pending { get; } = new();

    public override void Dispose()
    {
        while (Pending.TryDequeue(out var patch))
            patch.Dispose();
        base.Dispose();
    }
}
