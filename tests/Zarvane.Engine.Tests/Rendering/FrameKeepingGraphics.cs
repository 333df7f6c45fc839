using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

/// <summary>A device that keeps its last frame, as a window does, and records what each presented frame drew again.</summary>
internal sealed class FrameKeepingGraphics : IGraphics
{
    private List<PixelRect?> _drawing = [];
    private List<PixelRect?> _shown = [];
    private List<float> _drawingTimes = [];
    private List<float> _shownTimes = [];
    private readonly List<PixelRect> _changed = [];
    private int _drawingMeshes;

    public PixelRect Surface { get; set; } = new(0, 0, Screen.Width / 2, Screen.Height / 2);

    public int LiveResources => 0;

    public bool KeepsFrame => true;

    public bool ReadsDepth { get; set; }

    /// <summary>Meshes that the window's passes of the last presented frame drew.</summary>
    public int Meshes { get; private set; }

    public int Presented { get; private set; }

    /// <summary>What each pass of the last presented frame was limited to; none where a pass was drawn whole.</summary>
    public IReadOnlyList<PixelRect?> Damage => _shown;

    /// <summary>Where the last presented frame said that it differs from the one before.</summary>
    public IReadOnlyList<PixelRect> Changed => _changed;

    /// <summary>What each pass of the last presented frame gave the shaders as the time.</summary>
    public IReadOnlyList<float> Times => _shownTimes;

    public IHost MakeHost(HostEnvironment environment) => new HeadlessHost(environment) { Graphics = this };

    /// <summary>Passes drawn into textures so far.</summary>
    public int TargetDraws { get; private set; }

    public void Draw(in RenderPass pass, DrawBatch batch)
    {
        if (pass.Target is not null)
        {
            TargetDraws++;
        }
        else if (pass.Damage is not { IsEmpty: true })
        {
            if (pass.Damage is null)
                CountMeshes(batch);
            _drawing.Add(pass.Damage);
            _drawingTimes.Add(pass.Values.GetFloat("_Time"));
        }
    }

    public void Draw(in RenderPass pass, DrawBatch batch, IReadOnlyList<PixelRect> areas)
    {
        CountMeshes(batch);
        foreach (var area in areas)
            Draw(pass with { Damage = area }, batch);
    }

    public void Present(IReadOnlyList<PixelRect> changed)
    {
        Presented++;
        _changed.Clear();
        _changed.AddRange(changed);
        (Meshes, _drawingMeshes) = (_drawingMeshes, 0);
        (_shown, _drawing) = (_drawing, _shown);
        (_shownTimes, _drawingTimes) = (_drawingTimes, _shownTimes);
        _drawing.Clear();
        _drawingTimes.Clear();
    }

    public void Read(RenderTexture source, Span<byte> pixels) => pixels.Clear();

    private void CountMeshes(DrawBatch batch)
    {
        foreach (ref readonly var command in batch.Commands)
            _drawingMeshes += command.Mesh is null ? 0 : 1;
    }
}
