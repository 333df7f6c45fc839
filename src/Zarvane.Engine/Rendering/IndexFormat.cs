namespace Zarvane.Engine.Rendering;

/// <summary>The width of a mesh's indices on the device. A mesh that outgrows 16 bits is widened rather than garbled.</summary>
public enum IndexFormat
{
    UInt16,
    UInt32,
}
