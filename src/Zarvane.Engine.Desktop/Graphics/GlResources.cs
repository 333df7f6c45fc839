using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;
using Shader = Zarvane.Engine.Rendering.Shader;
using Texture = Zarvane.Engine.Rendering.Texture;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>Makes the device's copies when they are first needed and releases them when they no longer are.</summary>
/// <param name="windowSamples">Those of the window's picture, for a render texture that stands in for it.</param>
internal sealed class GlResources(GL gl, uint windowSamples)
{
    private readonly Dictionary<GpuResource, DeviceCopy> _copies = [];

    // By source, because a device can outlive an engine and its shader objects.
    private readonly Dictionary<string, GlProgram> _programsBySource = [];
    private readonly Dictionary<Shader, GlProgram> _programs = [];
    private readonly NarrowIndices _narrowIndices = new();
    private readonly Texture _white = Texture.Paint(1, 1, _ => Color.White);
    private long _frame;

    public int Count => _copies.Count + _programsBySource.Count;

    public GlMesh Get(Mesh mesh) => (GlMesh)Use(mesh);

    public GlRenderTexture GetTarget(RenderTexture texture) => (GlRenderTexture)Use(texture);

    public GlTexture Get(TextureBase? texture) => (GlTexture)Use(texture is null || texture.IsDisposed ? _white : texture);

    public GlProgram Get(Shader shader)
    {
        if (_programs.TryGetValue(shader, out var program))
            return program;

        if (!_programsBySource.TryGetValue(shader.Source, out program))
            _programsBySource[shader.Source] = program = new GlProgram(gl, shader);
        return _programs[shader] = program;
    }

    /// <summary>Counts the resource as used in this frame, if the device holds a copy of it.</summary>
    public void Keep(GpuResource? resource)
    {
        if (resource is not null && _copies.TryGetValue(resource, out var copy))
            copy.LastUsedFrame = _frame;
    }

    public void EndFrame()
    {
        foreach (var (resource, copy) in _copies)
        {
            // The white stands in for every missing texture, which frames that are kept rather than drawn do not name.
            var isIdle = resource != _white && _frame - copy.LastUsedFrame > copy.IdleFramesKept;
            if (resource.IsDisposed || isIdle)
            {
                copy.Dispose();
                _copies.Remove(resource);
            }
        }

        _frame++;
    }

    private DeviceCopy Use(GpuResource resource)
    {
        if (!_copies.TryGetValue(resource, out var copy))
        {
            _copies[resource] = copy = resource switch
            {
                Mesh mesh => new GlMesh(gl, mesh, _narrowIndices),
                RenderTexture target => new GlRenderTexture(gl, target, windowSamples),
                PatchedTexture patched => new GlPatchedTexture(gl, patched),
                _ => new GlTexture(gl, (TextureBase)resource),
            };
        }

        copy.LastUsedFrame = _frame;
        return copy;
    }
}
