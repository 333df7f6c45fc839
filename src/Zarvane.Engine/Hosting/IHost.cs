using Zarvane.Engine.Audio;
using Zarvane.Engine.Input;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Hosting;

/// <summary>Everything native. Game code reaches it through <see cref="Platform"/> and cannot tell hosts apart.</summary>
public interface IHost : IDisposable
{
    HostEnvironment Environment { get; }

    /// <summary>None when the host draws nothing.</summary>
    IGraphics? Graphics { get; }

    IAudioOutput Audio { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    /// <summary>The name of the first touch screen that the system reports; null when there is none.</summary>
    string? TouchscreenName { get; }

    /// <summary>Hands over what the player and the window system did since the last call.</summary>
    void PumpEvents(InputQueue input);

    /// <summary>Blocks until the next frame is due, and gives the seconds since the last one.</summary>
    float WaitForFrame(int framesPerSecond);

    void OpenLink(Uri address);
}
