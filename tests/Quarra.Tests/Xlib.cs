/*
 * Declares the libX11 calls with which VirtualDisplay reads a pixel and asks a window to close.
 * XOpenDisplay yields the connection that the other display calls take, and XCloseDisplay ends it.
 */
using System.Runtime.InteropServices;

namespace Quarra.Tests;

/// <summary>The little of X11 that xdotool does not cover.</summary>
internal static class Xlib
{
    /// <summary>
    /// This and ZPixmap are fixed by the X11 headers.
    /// </summary>
    public const int ClientMessage = 33;
    public const int ZPixmap = 2;

    private const string Library = "libX11.so.6";

    [DllImport(Library)]
    public static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    /// <summary>
    /// The default marshalling of bool is four bytes wide, which matches the int that Xlib uses for
    /// its Bool.
    /// </summary>
    [DllImport(Library)]
    public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, in ClientMessageEvent message);

    [DllImport(Library)]
    public static extern int XFlush(nint display);

    [DllImport(Library)]
    public static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Library)]
    public static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    public static extern int XDestroyImage(nint image);

    /// <summary>As large as the union of all events.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct ClientMessageEvent
    {
        /// <summary>
        /// The order and types of the fields follow the C struct and must not change. On 64-bit
        /// Linux, padding after Type puts Serial at byte 8, and Data lands at byte 56.
        /// </summary>
        public int Type;
        public nint Serial;
        public int WasSent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        /// <summary>
        /// The first of the message's five long values; the remaining ones lie in the zeroed rest
        /// of the 192 bytes.
        /// </summary>
        public nint Data;
    }
}
