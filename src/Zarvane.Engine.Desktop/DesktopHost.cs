using System.Net.NetworkInformation;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Desktop.Graphics;
using Zarvane.Engine.Input;
using Zarvane.Engine.Rendering;
using static SDL.SDL3;

namespace Zarvane.Engine.Desktop;

/// <summary>The host on SDL and OpenGL. A process can have only one at a time.</summary>
public sealed class DesktopHost : IHost
{
    // Slow enough to spare a laptop, and fast enough that no frame is long enough to be clamped.
    private const int FramesPerSecondUnattended = 15;

    // Seldom, since the next frames fault in again what they need of the pages given back; often enough that what a
    // screen needed only while it opened is not kept for long.
    private const float SecondsBetweenHeapReturns = 5;

    private readonly WindowOptions _options;
    private readonly SdlWindow _window;
    private readonly SdlInput _input;
    private readonly FramePacer _pacer;
    private float _sinceHeapReturn;

    /// <exception cref="StartupException">There is no display or no OpenGL 3.3.</exception>
    public DesktopHost(HostEnvironment environment, WindowOptions options)
    {
        (Environment, _options) = (environment, options);
        NativeHeap.ReturnLargeBlocksWhenFreed();
        _window = new SdlWindow(options);
        _input = new SdlInput(_window);
        _pacer = new FramePacer();
        Graphics = new GlGraphics(_window, options.IsSmoothed);
        Audio = _window.IsOffscreen ? new RecordingAudioOutput() : new SdlAudioOutput();
    }

    public HostEnvironment Environment { get; }

    public IGraphics Graphics { get; }

    public IAudioOutput Audio { get; }

    /// <summary>False for a tool that drives the game in a window and must not reach the network.</summary>
    public bool IsNetworkAllowed { get; init; } = true;

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return IsNetworkAllowed && !Environment.IsOffline && NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string? TouchscreenName => _input.TouchscreenName;

    public void PumpEvents(InputQueue input) => _input.Pump(input);

    public float WaitForFrame(int framesPerSecond)
    {
        // Before the wait, which it shortens, rather than after it, which would make the frame late.
        if (_sinceHeapReturn >= SecondsBetweenHeapReturns)
        {
            _sinceHeapReturn = 0;
            NativeHeap.ReturnFreePages();
        }

        var isAttended = _window.IsOffscreen || _input.HasFocus && !_window.IsUnseen;
        var seconds = _pacer.Wait(!_options.IsPaced ? null : isAttended ? framesPerSecond : FramesPerSecondUnattended);
        _sinceHeapReturn += seconds;
        return seconds;
    }

    public void OpenLink(Uri address)
    {
        if (_window.IsOffscreen || !SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}.");
    }

    public void Dispose()
    {
        (Audio as IDisposable)?.Dispose();
        _window.Dispose();
    }
}
