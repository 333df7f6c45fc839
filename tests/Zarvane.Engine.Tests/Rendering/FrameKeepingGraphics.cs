using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

/// <summary>A device that keeps its last frame, as a window does, and records what each presented frame drew again.</summary>
internal sealed class FrameKeepingGraphics : IGraphics
{
    private List<PixelRect?> _drawing = [];
    private List<PixelRect?> _shown = [];

    public PixelRect Surface { get; set; } = new(0, 0, Screen.Width / 2, Screen.Height / 2);

    public int LiveResources => 0;

    public bool KeepsFrame => true;

    public int Presented { get; private set; }

    /// <summary>What each pass of the last presented frame was limited to; none where a pass was drawn whole.</summary>
    public IReadOnlyList<PixelRect?> Damage => _shown;

    public IHost MakeHost(HostEnvironment environment) => new HeadlessHost(environment) { Graphics = this };

    public void Draw(in RenderPass pass, DrawBatch batch)
    {
        if (pass.Damage is not { IsEmpty: true })
            _drawing.Add(pass.Damage);
    }

    public void Present()
    {
        Presented++;
        (_shown, _drawing) = (_drawing, _shown);
        _drawing.Clear();
    }

    public void Read(RenderTexture source, Span<byte> pixels) => pixels.Clear();
}
