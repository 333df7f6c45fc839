using System.Diagnostics;
using System.Globalization;

namespace Quarra.Tests;

/// <summary>An X server without a window manager, and a user at it. Points count from the top left.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly nint _connection;

    public VirtualDisplay(params string[] serverOptions)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-terminate", .. serverOptions];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
        _connection = Xlib.XOpenDisplay(Name);
    }

    public string Name { get; }

    public nint? FindWindow(string title) =>
        nint.TryParse(Xdotool($"search --onlyvisible --name ^{title}$"), CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>Puts a window in the corner, so that its points are the display's.</summary>
    public void Resize(nint window, int width, int height) =>
        Xdotool($"windowmove {window} 0 0 windowsize {window} {width} {height}");

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(Vector2 point) => Xdotool($"mousemove {(int)point.X} {(int)point.Y} mousedown 1 mouseup 1");

    public Color ColorAt(Vector2 point)
    {
        var root = Xlib.XDefaultRootWindow(_connection);
        var image = Xlib.XGetImage(_connection, root, (int)point.X, (int)point.Y, 1, 1, -1, Xlib.ZPixmap);
        var rgb = (int)Xlib.XGetPixel(image, 0, 0);
        _ = Xlib.XDestroyImage(image);
        return Color.Hex(rgb);
    }

    /// <summary>Sends what a window manager does when the close button is clicked.</summary>
    public void Close(nint window)
    {
        var message = new Xlib.ClientMessageEvent
        {
            Type = Xlib.ClientMessage,
            Window = window,
            MessageType = Xlib.XInternAtom(_connection, "WM_PROTOCOLS", false),
            Format = 32,
            Data = Xlib.XInternAtom(_connection, "WM_DELETE_WINDOW", false),
        };
        _ = Xlib.XSendEvent(_connection, window, false, 0, message);
        _ = Xlib.XFlush(_connection);
    }

    // The server ends, and removes its socket, when its last client has left.
    public void Dispose()
    {
        _ = Xlib.XCloseDisplay(_connection);
        if (!_server.WaitForExit(GameProcess.Patience))
            _server.Kill();
        _server.Dispose();
    }

    private string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
