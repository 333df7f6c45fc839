using Zarvane.Engine.Input;

namespace Zarvane.Engine.Hosting;

/// <summary>A host without a window: it draws nothing and steps as fast as it can.</summary>
public sealed class HeadlessHost(HostEnvironment environment) : IHost
{
    private readonly List<Uri> _openedLinks = [];

    public HostEnvironment Environment => environment;

    public bool IsNetworkReachable { get; set; } = !environment.IsOffline;

    public string Clipboard { get; set; } = "";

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
