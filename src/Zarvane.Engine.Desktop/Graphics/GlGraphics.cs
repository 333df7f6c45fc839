using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>Draws passes with OpenGL 3.3 into a window's context.</summary>
internal sealed class GlGraphics : IGraphics
{
    private static readonly ShaderProperty Model = "_Model";
    private static readonly ShaderProperty MainDepth = "_MainDepth";

    private readonly SdlWindow _window;
    private readonly GL _gl;
    private readonly GlResources _resources;
    private readonly GlBatchBuffer _batchBuffer;
    private readonly GlFrame _frame;
    private readonly SubBufferCopy? _subBuffer;
    private readonly List<PixelRect> _areas = [];
    private readonly bool _isBackBufferKept;
    private PixelRect _shownSurface;
    private bool _hasShownPart;

    /// <param name="isSmoothed">Multisample the window's picture, unless the device is a software one.</param>
    public GlGraphics(SdlWindow window, bool isSmoothed)
    {
        _window = window;
        _gl = GL.GetApi(SdlWindow.FindGlFunction);
        var renderer = _gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(renderer.Contains);
        Log.Info($"Drawing with {renderer} from {_gl.GetStringS(StringName.Vendor)}, OpenGL {_gl.GetStringS(StringName.Version)}.");
        _frame = new GlFrame(_gl) { Samples = FrameSmoothing.ForWindow(isSmoothed, IsSoftware) };
        _resources = new GlResources(_gl, _frame.Samples);
        _batchBuffer = new GlBatchBuffer(_gl);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.DepthFunc(DepthFunction.Lequal);

        // A hardware device swaps whole windows cheaply and in step with the display, which a copy of some pixels is not.
        if (IsSoftware && window.X11Screen is { } screen)
            _subBuffer = SubBufferCopy.Find(SdlWindow.FindGlFunction, screen);
        _isBackBufferKept = window.KeepsBackBuffer;
    }

    /// <summary>How the common software renderers name themselves.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer"];

    public bool IsSoftware { get; }

    public bool KeepsFrame => true;

    // Read from a multisampled picture, depth would need a shader of its own for each count of samples.
    public bool ReadsDepth => _frame.Samples == 0;

    public bool HasLostFrame => _window.WasExposed;

    public PixelRect Surface => _window.IsUnseen ? default : _window.PixelArea;

    public int LiveResources => _resources.Count;

    public void Draw(in RenderPass pass, DrawBatch batch)
    {
        if (pass.Damage is not { } damage)
        {
            DrawIn(pass, batch, [pass.Viewport], isLimited: false);
            return;
        }

        DrawIn(pass with { Damage = null }, batch, [damage], isLimited: true);
    }

    public void Draw(in RenderPass pass, DrawBatch batch, IReadOnlyList<PixelRect> areas)
    {
        _areas.Clear();
        for (var i = 0; i < areas.Count; i++)
            _areas.Add(areas[i]);
        DrawIn(pass with { Damage = null }, batch, CollectionsMarshal.AsSpan(_areas), isLimited: true);
    }

    /// <summary>Draws a pass, limited to areas that do not overlap, or whole.</summary>
    /// <remarks>
    /// A software device pays for each call, state change and upload much as it pays for a few thousand pixels, so the
    /// batch is sent once, and each command's program, uniforms and state are set once, for all the areas that it reaches.
    /// </remarks>
    private void DrawIn(in RenderPass pass, DrawBatch batch, ReadOnlySpan<PixelRect> areas, bool isLimited)
    {
        var isSeen = !isLimited;
        foreach (var area in areas)
            isSeen |= !area.IsEmpty;
        if (!isSeen)
        {
            foreach (ref readonly var command in batch.Commands)
                KeepResources(command);
            return;
        }

        if (pass.Target is null)
            _frame.Bind(Surface);
        else
            _resources.GetTarget(pass.Target).BindAsTarget();

        _gl.Viewport(pass.Viewport.X, pass.Viewport.Y, (uint)pass.Viewport.Width, (uint)pass.Viewport.Height);
        if (pass.Background is { } color)
        {
            _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            foreach (var area in areas)
                Clear(pass, ClearBufferMask.ColorBufferBit, area, isLimited);
        }

        _batchBuffer.Upload(batch);

        // Depth costs software GL dearly, so a pass neither clears nor tests it until it draws its first solid.
        var hasSolids = false;
        foreach (ref readonly var command in batch.Commands)
        {
            var isReached = !isLimited;
            foreach (var area in areas)
                isReached |= !command.Bounds.Intersect(area).IsEmpty;
            if (!isReached)
            {
                KeepResources(command);
                continue;
            }

            var depth = command.IgnoresDepth ? DepthMode.Off : command.Material.State.Depth;
            if (depth == DepthMode.Write && !hasSolids)
            {
                hasSolids = true;
                _gl.DepthMask(true);
                ClearDepth(pass, areas, isLimited);
            }

            Draw(pass, batch, command, command.Material.State with { Depth = hasSolids ? depth : DepthMode.Off }, areas, isLimited);
        }
    }

    public void Present(IReadOnlyList<PixelRect> changed)
    {
        var surface = Surface;
        var isSized = _subBuffer?.IsSized(surface) ?? true;
        var isInPart = (_subBuffer is not null || _isBackBufferKept) && isSized && surface == _shownSurface;
        if (isInPart && !(changed is [var only] && only == surface))
            ShowChanged(_subBuffer, changed);
        else
            ShowWhole(isResized: surface != _shownSurface || !isSized);

        _shownSurface = surface;
        _window.WasExposed = false;

        // Without a swap to wait for, frames would queue up without end.
        if (_window.IsOffscreen)
            _gl.Finish();
        _resources.EndFrame();
    }

    public void ReadFrame(Span<byte> pixels)
    {
        var surface = Surface;
        _frame.CopyToWindow(_frame.Area);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.ReadPixels(0, 0, (uint)surface.Width, (uint)surface.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void SkipFrame()
    {
        _resources.EndFrame();
    }

    public void Read(RenderTexture source, Span<byte> pixels)
    {
        _resources.GetTarget(source).Read(pixels);

        // A host that draws only for captures never presents.
        if (_window.IsUnseen)
            _resources.EndFrame();
    }

    /// <param name="subBuffer">Shows the areas; without it, the window's back buffer keeps them, and a swap shows them.</param>
    private void ShowChanged(SubBufferCopy? subBuffer, IReadOnlyList<PixelRect> changed)
    {
        // One copy of all that the areas span: a software device pays about a millisecond for each copy whatever its size
        // (eight copies of a level's bubbles took 8.6 ms of processor, one of the window 3.3), and the pixels between the
        // areas are the frame's as well. Only the areas are shown.
        // By index: a list's enumerator, taken through its interface, is an allocation in every frame.
        var spanned = default(PixelRect);
        for (var i = 0; i < changed.Count; i++)
            spanned = spanned.Union(changed[i]);
        _frame.CopyToWindow(spanned);
        for (var i = 0; subBuffer is not null && i < changed.Count; i++)
            subBuffer.Show(changed[i]);
        if (subBuffer is null)
            _window.Swap();

        if (!_hasShownPart)
            Log.Info("Frames now put on the screen only what changed in them.");
        _hasShownPart = true;
    }

    private void ShowWhole(bool isResized)
    {
        // Where frames are shown in parts, the driver learns the window's size only at a swap, and would otherwise fill and
        // show the window's buffers at the size it knew before the last copy.
        if (_subBuffer is not null && isResized)
            _window.Swap();

        _frame.CopyToWindow(_frame.Area);
        _window.Swap();
    }

    private static ShaderValue Resolve(ShaderProperty property, in RenderPass pass, in DrawCommand command)
    {
        if (property == ShaderProperty.MainTexture && command.Texture is not null)
            return new ShaderValue { Texture = command.Texture };

        ShaderValue value = default;
        _ = pass.Values.TryGet(property, out value)
            || command.Properties?.TryGet(property, out value) == true
            || command.Material.TryGet(property, out value)
            || pass.Globals.TryGet(property, out value)
            || command.Material.Shader.Defaults.TryGet(property, out value);
        return value;
    }

    private static PixelRect ClippedArea(in RenderPass pass, Rect? clip) => clip is { } rect
        ? pass.Viewport.Intersect(pass.ScreenArea.Portion(
            new Rect(rect.X / Screen.Width, rect.Y / Screen.Height, rect.Width / Screen.Width, rect.Height / Screen.Height)))
        : pass.Viewport;

    // What is on the screen but not drawn again stays on the device. Other textures that it samples may have to be sent
    // again, if it has not been drawn for a long while.
    private void KeepResources(in DrawCommand command)
    {
        _resources.Keep(command.Mesh);
        _resources.Keep(command.Texture);
        _resources.Keep(command.Material.Texture);
        _resources.Keep(command.Properties?.GetTexture(ShaderProperty.MainTexture));
    }

    private void Draw(
        in RenderPass pass, DrawBatch batch, in DrawCommand command, RenderState state, ReadOnlySpan<PixelRect> areas, bool isLimited)
    {
        var program = _resources.Get(command.Material.Shader);
        if (!program.IsLinked)
            return;

        _gl.UseProgram(program.Handle);
        SetUniforms(program, pass, command);
        SetState(state, isMirrored: command.Mesh is not null && command.Transform.GetDeterminant() < 0);
        var clipped = ClippedArea(pass, command.Clip);
        foreach (var area in areas)
        {
            if (isLimited && command.Bounds.Intersect(area).IsEmpty)
                continue;

            Scissor(isLimited ? clipped.Intersect(area) : clipped, command.Clip is not null || isLimited);
            if (command.Mesh is null && isLimited && command.PartCount > 0)
                _batchBuffer.Draw(batch.Parts.Slice(command.FirstPart, command.PartCount), area);
            else if (command.Mesh is null)
                _batchBuffer.Draw(command.FirstIndex, command.IndexCount);
            else
                _resources.Get(command.Mesh).Draw(program.NeedsWeldedNormals);
        }
    }

    private void SetUniforms(GlProgram program, in RenderPass pass, in DrawCommand command)
    {
        var unit = 0;
        foreach (var uniform in program.Uniforms)
        {
            if (uniform.Property == Model)
            {
                uniform.Set(MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in command.Transform)));
                continue;
            }

            var (vector, array, texture) = Resolve(uniform.Property, pass, command);
            if (uniform.IsTexture && uniform.Property == MainDepth)
            {
                _gl.ActiveTexture(TextureUnit.Texture0 + unit);
                if (command.Texture is RenderTexture { HasReadableDepth: true } picture)
                    _resources.GetTarget(picture).BindDepth();
                uniform.Set([unit++]);
            }
            else if (uniform.IsTexture)
            {
                _gl.ActiveTexture(TextureUnit.Texture0 + unit);
                _resources.Get(texture).Bind();
                uniform.Set([unit++]);
            }
            else if (array is null)
            {
                uniform.Set([vector.X, vector.Y, vector.Z, vector.W]);
            }
            else
            {
                uniform.Set(array);
            }
        }
    }

    private void SetState(RenderState state, bool isMirrored)
    {
        Switch(EnableCap.Blend, state.Blend != BlendMode.Off);
        if (state.Blend == BlendMode.Additive)
        {
            _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            var source = state.Blend == BlendMode.Alpha ? BlendingFactor.SrcAlpha : BlendingFactor.One;
            _gl.BlendFuncSeparate(source, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        Switch(EnableCap.DepthTest, state.Depth != DepthMode.Off);
        _gl.DepthMask(state.Depth == DepthMode.Write);
        Switch(EnableCap.CullFace, state.Cull != CullMode.Off);
        _gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    // No pass needs the window's earlier depth. A software device clears a whole single-sampled buffer lazily, tile by tile,
    // which is much cheaper than clearing a region; a multisampled one it fills sample by sample (8 MB at 540x960, for
    // every pass with solids in every damaged area: a sixth of a Home at rest), so there the region is cheaper. Cleared
    // whole, once does for all the areas: what the pass draws in one is limited to it, and comes after.
    private void ClearDepth(in RenderPass pass, ReadOnlySpan<PixelRect> areas, bool isLimited)
    {
        if (_frame.Samples == 0 || !isLimited)
        {
            Clear(pass, ClearBufferMask.DepthBufferBit, pass.Viewport, isLimited: false);
            return;
        }

        foreach (var area in areas)
            Clear(pass, ClearBufferMask.DepthBufferBit, area, isLimited);
    }

    private void Clear(in RenderPass pass, ClearBufferMask buffer, PixelRect area, bool isLimited)
    {
        var whole = pass.Target is null ? Surface : new PixelRect(0, 0, pass.Target.Width, pass.Target.Height);
        var isColor = buffer == ClearBufferMask.ColorBufferBit;
        var isRegionCheaper = isColor || _frame.Samples > 0;
        var cleared = isLimited && isRegionCheaper ? pass.Viewport.Intersect(area) : pass.Viewport;
        Scissor(cleared, cleared != whole && (pass.Target is not null || isRegionCheaper));
        _gl.Clear(buffer);
    }

    private void Scissor(PixelRect area, bool isOn)
    {
        Switch(EnableCap.ScissorTest, isOn);
        if (isOn)
            _gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }
}
