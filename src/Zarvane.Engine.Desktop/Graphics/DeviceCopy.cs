namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>The device's copy of a mesh or a texture.</summary>
internal abstract class DeviceCopy : IDisposable
{
    public long LastUsedFrame { get; set; }

    /// <summary>How long it is kept without being drawn. It can always be made again from the pixels or vertices in memory.</summary>
    public abstract long IdleFramesKept { get; }

    public abstract void Dispose();
}
