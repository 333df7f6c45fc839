namespace Zarvane.Engine.Rendering;

/// <summary>One draw call: a mesh under a transform or, without a mesh, a run of the batch's indices.</summary>
public struct DrawCommand
{
    public Material Material;
    public PropertyBlock? Properties;

    /// <summary>Takes the place of the material's main texture.</summary>
    public TextureBase? Texture;

    /// <summary>In logical screen pixels.</summary>
    public Rect? Clip;
    public bool IgnoresDepth;
    public Mesh? Mesh;

    /// <summary>The renderer's transform. Batched vertices have been through it already.</summary>
    public Matrix4x4 Transform;
    public int FirstIndex;
    public int IndexCount;

    /// <summary>A mesh drawn under ambient motion, which may wait a frame to be drawn again. Runs keep it by piece.</summary>
    public bool IsAmbient;

    /// <summary>Of a mesh whose shader reads the time: the only part of it, in its own space, that the time changes.</summary>
    public Bounds? TimeBounds;

    /// <summary>The pixels of its pass that it can touch, known only in the window's passes.</summary>
    public PixelRect Bounds;

    /// <summary>Of a run, in the window's passes: where its pieces' shares begin in <see cref="DrawBatch.Parts"/>.</summary>
    public int FirstPart;

    /// <summary>Of a run, in the window's passes: how many pieces share it. None until its damage is found.</summary>
    public int PartCount;
}
