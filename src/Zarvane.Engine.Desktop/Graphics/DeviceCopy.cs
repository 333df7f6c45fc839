namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>The device's copy of a mesh or a texture.</summary>
internal abstract class DeviceCopy : IDisposable
{
    public long LastUsedFrame { get; set; }

    /// <summary>How long it is kept without being drawn. After that it is made again from memory when needed.</summary>
    public abstract long IdleFramesKept { get; }

    public abstract void Dispose();
}
