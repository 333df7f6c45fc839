using Zarvane.Engine.Rendering;

namespace Zarvane.Testing;

/// <summary>A graphics device that paints nothing, and keeps the vertices of the last frame.</summary>
public sealed class RecordingGraphics : IGraphics
{
    private List<Vertex> _drawing = [];
    private List<Vertex> _shown = [];

    public IReadOnlyList<Vertex> Vertices => _shown;

    public PixelRect Surface { get; set; } = new(0, 0, Screen.Width / 2, Screen.Height / 2);

    public int LiveResources => 0;

    public IHost MakeHost(HostEnvironment environment) => new HeadlessHost(environment) { Graphics = this };

    public void Draw(in RenderPass pass, DrawBatch batch) => _drawing.AddRange(batch.Vertices);

    public void Present(IReadOnlyList<PixelRect> changed)
    {
        (_shown, _drawing) = (_drawing, _shown);
        _drawing.Clear();
    }

    public void Read(RenderTexture source, Span<byte> pixels) => pixels.Clear();
}
