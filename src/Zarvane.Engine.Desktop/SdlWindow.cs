using SDL;
using SkiaSharp;
using Svg.Skia;
using Zarvane.Engine.Rendering;
using static SDL.SDL3;

namespace Zarvane.Engine.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    private readonly WindowOptions _options;
    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    public SdlWindow(WindowOptions options)
    {
        _options = options;

        // Loading the SVG library takes as long as starting the driver, and the first frame needs both.
        var icon = options is { Icon: { } asset, Mode: WindowMode.Visible } ? Task.Run(() => PaintIcon(asset)) : null;
        StartVideo();

        if (!TryOpen())
        {
            Dispose();
            throw new StartupException($"{options.Title} needs OpenGL 3.3, which the graphics driver here does not offer.");
        }

        SDL_GL_SetSwapInterval(options.IsPaced && !IsOffscreen ? 1 : 0);
        if (IsOffscreen)
            return;

        SDL_SetWindowMinimumSize(_window, Screen.Width / 6, Screen.Height / 6);
        if (icon is not null)
            SetIcon(icon.GetAwaiter().GetResult());
        SDL_ShowWindow(_window);
    }

    /// <summary>Set when the window system has lost what the window showed, until the next frame is presented.</summary>
    public bool WasExposed { get; set; }

    public bool IsOffscreen => _options.Mode != WindowMode.Visible;

    /// <summary>Nothing that is drawn into it would be looked at.</summary>
    public bool IsUnseen =>
        _options.Mode == WindowMode.CaptureOnly || (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public PixelRect PixelArea
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelRect(0, 0, width, height);
        }
    }

    /// <summary>The X screen that the window is on; none where the window is not an X11 one.</summary>
    public int? X11Screen => SDL_GetCurrentVideoDriver() == "x11"
        ? (int)SDL_GetNumberProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0)
        : null;

    /// <summary>
    /// What was copied into the window's back buffer stays there after a swap: the offscreen driver's swap does nothing.
    /// </summary>
    public bool KeepsBackBuffer => SDL_GetCurrentVideoDriver() == "offscreen";

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>From the window's points, which count from its top left, to logical screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (pixels, density) = (PixelArea, SDL_GetWindowPixelDensity(_window));
        var screen = PixelRect.Letterbox(pixels.Width, pixels.Height);
        var inside = new Vector2(x * density - screen.X, pixels.Height - y * density - screen.Y);
        return inside / new Vector2(screen.Width, screen.Height) * Screen.Size;
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int Width, int Height) SizeThatFitsDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (Screen.Width / 2, Screen.Height / 2);

        var fitted = PixelRect.Letterbox((int)(usable.w * ShareOfDisplay), (int)(usable.h * ShareOfDisplay));
        return (fitted.Width, fitted.Height);
    }

    private void StartVideo()
    {
        // The click that brings the window to the front is also a tap, and signals are the program's business.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, _options.Title);

        // Left to choose, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var priority = IsOffscreen ? SDL_HintPriority.SDL_HINT_OVERRIDE : SDL_HintPriority.SDL_HINT_DEFAULT;

            // Without a runtime folder there is no Wayland, and its library would complain on the console.
            var visible = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null ? "x11" : "x11,wayland";
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, IsOffscreen ? "offscreen" : visible, priority);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{_options.Title} found no display to open its window on.");
    }

    // Neither depth nor samples: frames are drawn into a frame buffer of their own, and copied here.
    private bool TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 0);

        var (width, height) = _options.Size ?? (IsOffscreen ? (Screen.Width / 2, Screen.Height / 2) : SizeThatFitsDisplay());
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (!IsOffscreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        _window = SDL_CreateWindow(_options.Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            Close();
        return _context is not null;
    }

    private void Close()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
    }

    private static SKBitmap PaintIcon(string asset)
    {
        using var svg = SKSvg.CreateFromFile(Assets.PathOf(asset));
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSize / svg.Picture!.CullRect.Width);
        canvas.DrawPicture(svg.Picture);
        return bitmap;
    }

    private void SetIcon(SKBitmap painted)
    {
        using var bitmap = painted;
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
