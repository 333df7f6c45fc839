using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Rendering;

/// <summary>Turns the enabled cameras and renderers into passes for the host's graphics device.</summary>
public sealed class FrameRenderer
{
    private static readonly Color LetterboxColor = Color.Hex(0x120A2A);

    // Unscaled seconds after the player's last touch during which ambient motion is drawn at the full rate too: what a tap
    // sets going, a press's feedback on a swinging picture, ends within them.
    private const float ActingSeconds = 0.5f;

    // Two triangles between a row's pair of vertices and the next row's.
    private static readonly int[] BandCorners = [0, 2, 3, 0, 3, 1];
    private static readonly ShaderProperty ViewProjection = "_ViewProjection";
    private static readonly ShaderProperty CameraPosition = "_CameraPosition";
    private static readonly ShaderProperty CameraForward = "_CameraForward";
    private static readonly ShaderProperty ViewportPixels = "_ViewportPixels";
    private static readonly ShaderProperty PixelScale = "_PixelScale";
    private static readonly ShaderProperty Time = "_Time";
    private static readonly ShaderProperty[] ViewValues =
        [ViewProjection, CameraPosition, CameraForward, ViewportPixels, PixelScale, Time];

    private readonly PropertyBlock _values = new();
    private readonly List<HeldPass> _held = [];
    private readonly FrameDamage _damage = new();
    private readonly AmbientMotion _ambient = new();
    private readonly List<DrawOrder> _visible = [];
    private readonly List<(bool IsOnScreen, int Order, int Arrival)> _cameraOrder = [];
    private readonly List<Camera?> _coveringCameras = [];
    private readonly PostProcessing _postProcessing = new();
    private readonly WindowScale _windowScale = new();
    private readonly Painter _painter = new();
    private DrawBatch _batch = new();
    private int _heldCount;
    private bool _isHolding;
    private bool _isWholeDue = true;
    private float _actedAt = float.NegativeInfinity;

    public static FrameRenderer Current => EngineState.Get<FrameRenderer>();

    /// <summary>Of the last frame, as if it were drawn whole.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Frames put on the screen so far: one that would look like the last is not.</summary>
    public int PresentedFrames { get; private set; }

    /// <summary>The pixels that the last presented frame drew again, in the window's pixels.</summary>
    public IReadOnlyList<PixelRect> RedrawnAreas => _damage.Areas;

    internal List<Camera> Cameras { get; } = [];

    internal List<Renderer> Renderers { get; } = [];

    internal List<IScreenCover> Covers { get; } = [];

    internal List<ScreenSurround> Surrounds { get; } = [];

    internal List<ScreenOverflow> Overflows { get; } = [];

    internal List<PostProcessVolume> Volumes => _postProcessing.Volumes;

    internal Camera? MainCamera => Cameras.FindLast(static camera => camera.IsMain);

    /// <summary>Draws the screen as it is now, with smoothed edges, into a picture of any size.</summary>
    public Texture Capture(int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        var graphics = GameEngine.Current.Host.Graphics ?? throw new NotSupportedException("This host draws nothing.");
        using var picture = new RenderTexture(width, height) { IsMultisampled = true };
        Draw(graphics, picture, new PixelRect(0, 0, width, height));
        return picture.ReadPixels();
    }

    /// <summary>Draws what one camera sees now into a texture, on a transparent ground.</summary>
    public void DrawNow(Camera camera, RenderTexture target)
    {
        if (GameEngine.Current.Host.Graphics is not { } graphics)
            return;

        var (usual, destination) = (camera.Target, Destination.Whole(graphics, target));
        camera.Target = target;
        DrawCamera(camera, destination, destination.Area, Color.Clear);
        camera.Target = usual;
    }

    /// <summary>
    /// Draws a frame into the window, unless none of it can be seen or it would look like the last one. A device that keeps
    /// its last frame draws again only the areas that changed.
    /// </summary>
    public void DrawFrame(IGraphics graphics)
    {
        if (graphics.Surface.IsEmpty)
            return;

        (_isHolding, _heldCount) = (true, 0);
        _ambient.Clear();
        try
        {
            Draw(graphics, null, graphics.Surface);
        }
        finally
        {
            _isHolding = false;
        }

        var areas = FindDamage(graphics);
        if (areas.Count == 0)
        {
            // Drawn nowhere, so that the device knows what is still on the screen and keeps it.
            for (var i = 0; graphics.KeepsFrame && i < _heldCount; i++)
                graphics.Draw(_held[i].Pass with { Damage = default(PixelRect) }, _held[i].Batch);
            graphics.SkipFrame();
            return;
        }

        // Still solids are pictured before the passes that lay their pictures are drawn.
        for (var i = 0; i < _held.Count; i++)
        {
            if (i < _heldCount)
                _held[i].Layer.Lay(graphics, _held[i].Pass, _held[i].Batch);
            else
                _held[i].Layer.Release();
        }

        // Pass by pass, each in all areas: the areas do not overlap, so the order of the areas changes no pixel, and the
        // device sets up each pass and sends its batch once rather than once an area.
        var isWhole = areas is [var only] && only == graphics.Surface;
        for (var i = 0; i < _heldCount; i++)
        {
            var held = _held[i];
            if (isWhole)
                graphics.Draw(held.Pass, held.Batch);
            else
                graphics.Draw(held.Pass, held.Batch, areas);
        }

        graphics.Present(areas);
        PresentedFrames++;
    }

    /// <summary>Draws all of the next frame, whether anything in it changed or not.</summary>
    public void RedrawWhole() => _isWholeDue = true;

    /// <summary>Says that a branch that a renderer draws by itself has ambient motion, as its objects would.</summary>
    internal void NoteAmbient(SceneObject root) => _ambient.AddRoot(root);

    /// <summary>Draws a mesh of no size with each material.</summary>
    internal void Rehearse(Material[] materials, RenderTexture? target)
    {
        if (GameEngine.Current.Host.Graphics is not { Surface.IsEmpty: false } graphics)
            return;

        using var speck = Mesh.Quad(0, 0);
        speck.Colors = new Color[speck.VertexCount];
        _batch.Begin(null);
        foreach (var material in materials)
            _batch.AddMesh(speck, material);

        var destination = target is null ? new(graphics, null, graphics.Surface) : Destination.Whole(graphics, target);
        LookAtScreen();
        Submit(destination, destination.Area, null);
    }

    private void Draw(IGraphics graphics, RenderTexture? target, PixelRect surface)
    {
        var screen = new Destination(graphics, target, PixelRect.Letterbox(surface.Width, surface.Height));
        var scale = (float)screen.Area.Height / Screen.Height;
        if (target is not null || _windowScale.HasSettledAt(scale))
            Screen.PixelScale = scale;
        _values.SetFloat(PixelScale, scale);
        _values.SetFloat(Time, Clock.Time);
        DrawCalls = 0;

        PaintSurround(screen, surface);

        FindCoveringCameras();
        _cameraOrder.Clear();
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (!Cameras[i].IsOverlay)
                _cameraOrder.Add((Cameras[i].Target is null, Cameras[i].Order, i));
        }

        CollectionsMarshal.AsSpan(_cameraOrder).Sort();
        foreach (var (_, _, index) in _cameraOrder)
            DrawStack(Cameras[index], screen);

        Record(null, Matrix4x4.Identity, screen.Target is null);
        LookAtScreen();
        Submit(screen, screen.Area, null);
    }

    /// <summary>
    /// Clears the whole surface, and colours what lies outside the screen with the last surround, then with what
    /// overflows the screen: graphics first, and shades over them.
    /// </summary>
    private void PaintSurround(Destination screen, PixelRect surface)
    {
        _batch.Begin(null);
        if (screen.Area != surface)
        {
            // Surface pixels, counted from the surface's corner, taken to logical pixels over the whole surface.
            var (width, height) = ((float)surface.Width, (float)surface.Height);
            var toLogical = Matrix4x4.CreateScale(Screen.Width / width, Screen.Height / height, 1);
            var (bottom, top) = (screen.Area.Y - surface.Y, screen.Area.Y - surface.Y + screen.Area.Height);
            if (Surrounds.Count > 0 && Surrounds[^1].colors is { Count: > 0 } colors)
            {
                _batch.Transform = toLogical;
                Span<Vertex> vertices = stackalloc Vertex[(colors.Count + 2) * 2];
                for (var row = 0; row < colors.Count + 2; row++)
                {
                    var stop = Math.Clamp(row - 1, 0, colors.Count - 1);
                    var y = row == 0 ? 0 : row == colors.Count + 1 ? height
                        : float.Lerp(bottom, top, colors.Count == 1 ? 0 : (float)stop / (colors.Count - 1));
                    vertices[row * 2] = new Vertex(new Vector2(0, y), default, colors[stop]);
                    vertices[(row * 2) + 1] = new Vertex(new Vector2(width, y), default, colors[stop]);
                }

                Span<int> indices = stackalloc int[(colors.Count + 1) * 6];
                for (var i = 0; i < indices.Length; i++)
                    indices[i] = ((i / 6) * 2) + BandCorners[i % 6];
                _batch.AddPlain(vertices, indices);
            }

            PaintOverflows(screen, surface, toLogical);
            LookAtScreen();
        }

        Submit(screen, surface, LetterboxColor);
    }

    private void PaintOverflows(Destination screen, PixelRect surface, in Matrix4x4 toLogical)
    {
        _painter.Batch = _batch;
        var scale = (float)screen.Area.Height / Screen.Height;
        var (left, bottom) = (screen.Area.X - surface.X, screen.Area.Y - surface.Y);
        var onSurface = toLogical.After(Matrix4x4.CreateScale(scale, scale, 1) * Matrix4x4.CreateTranslation(left, bottom, 0));
        foreach (var overflow in Overflows)
        {
            if (!overflow.fillsWindow && overflow.Shown is var (graphic, alpha))
                _painter.Paint(graphic, alpha, null, scale, onSurface);
        }

        var (right, top) = (left + screen.Area.Width, bottom + screen.Area.Height);
        foreach (var overflow in Overflows)
        {
            if (!overflow.fillsWindow || overflow.Shown is not var (graphic, alpha))
                continue;

            // Around the screen only: inside it, the canvas draws the shade itself.
            _batch.Reset(toLogical);
            var color = graphic.Color.WithAlpha(graphic.Alpha * alpha);
            Fill(0, 0, left, surface.Height);
            Fill(right, 0, surface.Width, surface.Height);
            Fill(left, 0, right, bottom);
            Fill(left, top, right, surface.Height);

            void Fill(float x0, float y0, float x1, float y1)
            {
                if (x1 > x0 && y1 > y0)
                {
                    _batch.AddPlainQuad(
                        new Vertex(new Vector2(x0, y0), default, color),
                        new Vertex(new Vector2(x0, y1), default, color),
                        new Vertex(new Vector2(x1, y1), default, color),
                        new Vertex(new Vector2(x1, y0), default, color));
                }
            }
        }
    }

    private void DrawStack(Camera camera, Destination screen)
    {
        if (camera.Target is { IsDisposed: true })
            return;

        var destination = camera.Target is { } target ? Destination.Whole(screen.Graphics, target) : screen;
        var viewport = destination.Area.Portion(camera.Viewport);
        if (viewport.IsEmpty)
            return;

        if (camera.Target is not null || !IsCovered(camera))
            DrawBase(camera, destination, viewport);

        foreach (var overlay in camera.Stack)
        {
            if (Cameras.Contains(overlay) && (camera.Target is not null || !IsCovered(overlay)))
                DrawCamera(overlay, destination, viewport, null);
        }
    }

    private void DrawBase(Camera camera, Destination destination, PixelRect viewport)
    {
        if (camera == MainCamera && _postProcessing.Prepare(viewport) is { } picture)
        {
            var intermediate = Destination.Whole(destination.Graphics, picture);
            DrawCamera(camera, intermediate, intermediate.Area, camera.Background ?? Color.Clear);
            _postProcessing.Record(_batch);
            LookAtScreen();
            Submit(destination, viewport, null);
        }
        else
        {
            DrawCamera(camera, destination, viewport, camera.Background);
        }
    }

    private void FindCoveringCameras()
    {
        _coveringCameras.Clear();
        foreach (var cover in Covers)
        {
            if (cover.IsClosed && !_coveringCameras.Contains(cover.Camera) && (cover.Camera is null || IsOnScreen(cover.Camera)))
                _coveringCameras.Add(cover.Camera);
        }
    }

    private bool IsOnScreen(Camera camera)
    {
        foreach (var other in Cameras)
        {
            if (other is { IsOverlay: false, Target: null } && (other == camera || other.Stack.Contains(camera)))
                return Cameras.Contains(camera);
        }

        return false;
    }

    /// <summary>Asked of each camera in turn: whether one that is still to come will hide all that it draws.</summary>
    private bool IsCovered(Camera camera)
    {
        _coveringCameras.Remove(camera);
        return _coveringCameras.Count > 0;
    }

    private void DrawCamera(Camera camera, Destination destination, PixelRect viewport, Color? background)
    {
        var view = camera.ViewMatrix;
        camera.LastDrawnFrame = Clock.Frame;
        Record(camera, view, destination.Target is null);
        _values.SetMatrix(ViewProjection, view * camera.ProjectionMatrix);
        _values.SetVector(CameraPosition, new Vector4(camera.Transform.Position, camera.IsOrthographic ? 0 : 1));
        _values.SetVector(CameraForward, new Vector4(view.M13, view.M23, view.M33, 0));
        if (camera.RedrawsOnChange && destination.Target is { } target && IsAsDrawn(camera, target, viewport, background))
            return;
        Submit(destination, viewport, background);
    }

    /// <summary>Whether the camera's recorded draws would make the picture that it made last, and notes them if not.</summary>
    private bool IsAsDrawn(Camera camera, RenderTexture target, PixelRect viewport, Color? background)
    {
        // The target by identity and size alone: the times that it has been drawn into count the other cameras' pictures too.
        var key = new DrawDigest((uint)RuntimeHelpers.GetHashCode(target));
        key.Add(new PixelRect(0, 0, target.Width, target.Height));
        key.Add(viewport);
        key.Add(background);
        Shader.Globals.AddTo(ref key);
        _values.AddTo(ref key, skippedId: Time.Id);
        var digest = new DrawKeys(_batch, default, Matrix4x4.Identity, key.Value).Digest(Clock.Time, viewport.Height);
        if (camera.DrawnDigest == digest)
            return true;

        camera.DrawnDigest = digest;
        return false;
    }

    private void LookAtScreen()
    {
        var flatten = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        _values.SetMatrix(ViewProjection, flatten);
        _values.SetVector(CameraPosition, Vector4.Zero);
        _values.SetVector(CameraForward, Vector4.UnitZ);
    }

    /// <param name="isWindow">
    /// The draws are for the window. Only then are the roots of ambient motion noted: a picture filmed into a texture comes
    /// and goes in the frames as its camera asks, and the window's damage is not to count it.
    /// </param>
    private void Record(Camera? camera, in Matrix4x4 view, bool isWindow)
    {
        _ambient.IsNoting = isWindow;
        _visible.Clear();
        foreach (var renderer in Renderers)
        {
            if (camera is null ? renderer.IsScreenOverlay : !renderer.IsScreenOverlay && renderer.IsSeenBy(camera))
                _visible.Add(DrawOrder.Of(renderer, view, _visible.Count));
        }

        CollectionsMarshal.AsSpan(_visible).Sort();
        _batch.Begin(camera);
        foreach (var (renderer, _, _, _) in _visible)
        {
            try
            {
                _batch.IsAmbient = _ambient.Note(renderer.Object);
                _batch.Reset(renderer.Transform.LocalToWorld, renderer.Material, renderer.Properties);
                renderer.DrawInto(_batch);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void Submit(Destination destination, PixelRect viewport, Color? background)
    {
        if (_batch.Commands.IsEmpty && background is null)
            return;

        _values.SetVector(ViewportPixels, new Vector4(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        DrawCalls += _batch.Commands.Length;
        var pass = new RenderPass(destination.Target, destination.Area, viewport, background, _values, Shader.Globals);
        if (destination.Target is null && _isHolding)
            Hold(pass);
        else
            destination.Graphics.Draw(pass, _batch);
        destination.Target?.NoteDrawn(viewport);
    }

    /// <summary>Keeps a pass of the window until the frame's damage is known, and takes a fresh batch for the next.</summary>
    private void Hold(in RenderPass pass)
    {
        if (_heldCount == _held.Count)
            _held.Add(new HeldPass());

        var held = _held[_heldCount++];
        foreach (var property in ViewValues)
        {
            if (!_values.TryGet(property, out var value))
                continue;
            if (value.Array is { } array)
                held.Values.SetFloatArray(property, array);
            else
                held.Values.SetVector(property, value.Vector);
        }

        held.Pass = pass with { Values = held.Values };
        (held.Batch, _batch) = (_batch, held.Batch);
    }

    private IReadOnlyList<PixelRect> FindDamage(IGraphics graphics)
    {
        var globals = new DrawDigest(1);
        Shader.Globals.AddTo(ref globals);
        for (var i = 0; i < _heldCount; i++)
        {
            var (pass, batch) = (_held[i].Pass, _held[i].Batch);
            var header = new DrawDigest(globals.Value);
            header.Add(pass.ScreenArea);
            header.Add(pass.Viewport);
            header.Add(pass.Background);
            pass.Values.AddTo(ref header, skippedId: Time.Id);
            _damage.Add(header.Value, pass.Viewport);

            var matrix = pass.Values.GetFloatArray(ViewProjection);
            var viewProjection = matrix.Length == 16 ? MemoryMarshal.Cast<float, Matrix4x4>(matrix)[0] : Matrix4x4.Identity;
            var keys = new DrawKeys(batch, pass, viewProjection, header.Value);
            batch.ClearParts();
            for (var c = 0; c < batch.Commands.Length; c++)
                batch.SetBounds(c, keys.Add(c, _damage));
            if (graphics.ReadsDepth)
                _held[i].Layer.Find(batch, keys);
            else
                _held[i].Layer.Release();
        }

        for (var i = 0; i < _ambient.Roots.Count; i++)
            _damage.AddStill(AmbientMotion.StillKey(_ambient.Roots[i]));

        if (Pointer.IsHeld || Pointer.WasReleased || Pointer.Wheel != Vector2.Zero)
            _actedAt = Clock.UnscaledTime;
        var isActedOn = Clock.UnscaledTime - _actedAt < ActingSeconds;
        var areas = _damage.Finish(graphics.Surface, _isWholeDue || graphics.HasLostFrame, Clock.Time, Clock.UnscaledTime, isActedOn);
        _isWholeDue = false;

        // Draws that only the time moves may be kept from an earlier frame: what is drawn again over them agrees with them.
        for (var i = 0; _damage.DrawnTime != Clock.Time && i < _heldCount; i++)
            _held[i].Values.SetFloat(Time, _damage.DrawnTime);
        if (areas.Count > 0 && !graphics.KeepsFrame)
            _damage.MakeWhole(graphics.Surface);
        return areas;
    }

    /// <summary>A pass of the window, kept with its own batch and view until the frame's damage is known.</summary>
    private sealed class HeldPass
    {
        public DrawBatch Batch { get; set; } = new();

        public PropertyBlock Values { get; } = new();

        public RenderPass Pass { get; set; }

        public StillLayer Layer { get; } = new();
    }

    private readonly record struct Destination(IGraphics Graphics, RenderTexture? Target, PixelRect Area)
    {
        public static Destination Whole(IGraphics graphics, RenderTexture target) =>
            new(graphics, target, new PixelRect(0, 0, target.Width, target.Height));
    }
}
