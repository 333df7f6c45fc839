using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>Draws passes with OpenGL 3.3 into a window's context.</summary>
internal sealed class GlGraphics : IGraphics
{
    public const int Samples = 4;

    private static readonly ShaderProperty Model = "_Model";

    private readonly SdlWindow _window;
    private readonly GL _gl;
    private readonly GlResources _resources;
    private readonly GlBatchBuffer _batchBuffer;

    public GlGraphics(SdlWindow window)
    {
        _window = window;
        _gl = GL.GetApi(SdlWindow.FindGlFunction);
        _resources = new GlResources(_gl);
        _batchBuffer = new GlBatchBuffer(_gl);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    public PixelRect Surface => _window.IsUnseen ? default : _window.PixelArea;

    public int LiveResources => _resources.Count;

    public void Draw(in RenderPass pass, DrawBatch batch)
    {
        if (pass.Target is null)
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            _resources.GetTarget(pass.Target).BindAsTarget();

        _gl.Viewport(pass.Viewport.X, pass.Viewport.Y, (uint)pass.Viewport.Width, (uint)pass.Viewport.Height);
        if (pass.Background is { } color)
        {
            _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            Clear(pass, ClearBufferMask.ColorBufferBit);
        }

        _batchBuffer.Upload(batch);

        // Depth costs software GL dearly, so a pass neither clears nor tests it until it draws its first solid.
        var hasSolids = false;
        foreach (ref readonly var command in batch.Commands)
        {
            var depth = command.IgnoresDepth ? DepthMode.Off : command.Material.State.Depth;
            if (depth == DepthMode.Write && !hasSolids)
            {
                hasSolids = true;
                _gl.DepthMask(true);
                Clear(pass, ClearBufferMask.DepthBufferBit);
            }

            Draw(pass, command, command.Material.State with { Depth = hasSolids ? depth : DepthMode.Off });
        }
    }

    public void Present()
    {
        _window.Swap();

        // Without a swap to wait for, frames would queue up without end.
        if (_window.IsOffscreen)
            _gl.Finish();
        _resources.EndFrame();
    }

    public void Read(RenderTexture source, Span<byte> pixels)
    {
        _resources.GetTarget(source).Read(pixels);

        // A host that draws only for captures never presents.
        if (_window.IsUnseen)
            _resources.EndFrame();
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

    private void Draw(in RenderPass pass, in DrawCommand command, RenderState state)
    {
        var program = _resources.Get(command.Material.Shader);
        if (!program.IsLinked)
            return;

        _gl.UseProgram(program.Handle);
        SetUniforms(program, pass, command);
        Scissor(ClippedArea(pass, command.Clip), command.Clip is not null);
        SetState(state, isMirrored: command.Mesh is not null && command.Transform.GetDeterminant() < 0);
        if (command.Mesh is null)
            _batchBuffer.Draw(command.FirstIndex, command.IndexCount);
        else
            _resources.Get(command.Mesh).Draw(program.NeedsWeldedNormals);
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
            if (uniform.IsTexture)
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

    // Clearing a whole buffer is much cheaper than clearing a region, and no pass needs the window's earlier depth.
    private void Clear(in RenderPass pass, ClearBufferMask buffer)
    {
        var whole = pass.Target is null ? Surface : new PixelRect(0, 0, pass.Target.Width, pass.Target.Height);
        Scissor(pass.Viewport, pass.Viewport != whole && (pass.Target is not null || buffer == ClearBufferMask.ColorBufferBit));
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
