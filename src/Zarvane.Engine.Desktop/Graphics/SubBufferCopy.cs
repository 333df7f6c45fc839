using System.Runtime.InteropServices;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>
/// Shows parts of the window's back buffer without swapping it (GLX's copy-sub-buffer), so that a frame that changed a
/// little puts only those pixels on the screen: a software device sends the whole window to the X server at each swap.
/// </summary>
/// <remarks>
/// Mesa's software device asks the window for its size only after a swap (making the context current again is not
/// enough): copied or swapped after a resize without one, its buffers keep the old size, parts of the window are never
/// painted, and the X server refuses pixels beyond the old size (X_ShmPutImage, BadValue), an error that ends the program.
/// The caller swaps after any change of size before it draws into the window's buffers again, and, since the window
/// system may tell of a resize some frames after it happened while a swap meanwhile gave the driver the new size, asks
/// the X server for the window's size before each copy.
/// </remarks>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nuint _drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy;

    // XGetGeometry(display, drawable, &root, &x, &y, &width, &height, &border, &depth), non-zero on success.
    private readonly delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> _getGeometry;

    private SubBufferCopy(nint display, nuint drawable, nint copy, nint getGeometry)
    {
        (_display, _drawable) = (display, drawable);
        _copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        _getGeometry = (delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)getGeometry;
    }

    /// <summary>Finds the copy for the current context, where it is a GLX one on a display that offers it.</summary>
    /// <param name="screen">The X screen that the window is on.</param>
    public static SubBufferCopy? Find(Func<string, nint> findFunction, int screen)
    {
        var (getDisplay, getDrawable, getExtensions, copy) = (findFunction("glXGetCurrentDisplay"),
            findFunction("glXGetCurrentDrawable"), findFunction("glXQueryExtensionsString"), findFunction("glXCopySubBufferMESA"));
        if (getDisplay == 0 || getDrawable == 0 || getExtensions == 0 || copy == 0)
            return null;

        var display = ((delegate* unmanaged<nint>)getDisplay)();
        var drawable = ((delegate* unmanaged<nuint>)getDrawable)();
        if (display == 0 || drawable == 0)
            return null;

        var extensions = Marshal.PtrToStringAnsi(((delegate* unmanaged<nint, int, nint>)getExtensions)(display, screen)) ?? "";
        var isOffered = extensions.Split(' ').Contains(Extension);
        return isOffered && NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, "XGetGeometry", out var getGeometry)
            ? new SubBufferCopy(display, drawable, copy, getGeometry)
            : null;
    }

    /// <summary>Whether the X server has the window at this size now, in pixels.</summary>
    public bool IsSized(PixelRect surface)
    {
        nuint root;
        int x, y;
        uint width, height, border, depth;
        return _getGeometry(_display, _drawable, &root, &x, &y, &width, &height, &border, &depth) != 0
            && width == surface.Width && height == surface.Height;
    }

    /// <summary>Puts an area of the back buffer, in pixels from the window's bottom left, on the screen.</summary>
    public void Show(PixelRect area) => _copy(_display, _drawable, area.X, area.Y, area.Width, area.Height);
}
