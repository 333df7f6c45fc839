using Zarvane.Engine.Audio;
using Zarvane.Engine.Input;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Hosting;

/// <summary>A host without a window: it draws nothing and steps as fast as it can.</summary>
public sealed class HeadlessHost(HostEnvironment environment) : IHost
{
    private readonly List<Uri> _openedLinks = [];

    public HostEnvironment Environment => environment;

    /// <summary>None, unless a test wants to see what would be drawn.</summary>
    public IGraphics? Graphics { get; init; }

    public RecordingAudioOutput Audio { get; } = new();

    IAudioOutput IHost.Audio => Audio;

    /// <summary>False unless a test says otherwise: a headless run touches no network of its own accord.</summary>
    public bool IsNetworkReachable { get; set; }

    public string Clipboard { get; set; } = "";

    public string? TouchscreenName { get; set; }

    public IReadOnlyList<Uri> OpenedLinks => _openedLinks;

    public void PumpEvents(InputQueue input)
    {
    }

    public float WaitForFrame(int framesPerSecond) => 1f / framesPerSecond;

    public void OpenLink(Uri address) => _openedLinks.Add(address);

    public void Dispose()
    {
    }
}
