using Zarvane.Engine.Rendering;

namespace Zarvane.Testing;

/// <summary>A graphics device that paints nothing, keeps the vertices of the last frame, and notes where frames changed.</summary>
public sealed class RecordingGraphics : IGraphics
{
    private List<Vertex> _drawing = [];
    private List<Vertex> _shown = [];

    public IReadOnlyList<Vertex> Vertices => _shown;

    public PixelRect Surface { get; set; } = new(0, 0, Screen.Width / 2, Screen.Height / 2);

    public int LiveResources => 0;

    /// <summary>As a window does: a frame then says where it differs from the last.</summary>
    public bool KeepsFrame { get; init; }

    /// <summary>Where each presented frame differed from the one before, in order, while it <see cref="KeepsFrame"/>.</summary>
    public List<PixelRect> Changed { get; } = [];

    public IHost MakeHost(HostEnvironment environment) => new HeadlessHost(environment) { Graphics = this };

    public void Draw(in RenderPass pass, DrawBatch batch) => _drawing.AddRange(batch.Vertices);

    public void Present(IReadOnlyList<PixelRect> changed)
    {
        // Only then, so that a device that draws every frame whole allocates nothing for it.
        if (KeepsFrame)
            Changed.AddRange(changed);
        (_shown, _drawing) = (_drawing, _shown);
        _drawing.Clear();
    }

    public void Read(RenderTexture source, Span<byte> pixels) => pixels.Clear();
}
