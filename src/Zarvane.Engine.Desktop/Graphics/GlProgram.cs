/*
 * Compiles one shader source into a vertex and a fragment stage, links them and lists the active
 * uniforms. The constructor does it all in order: attach both stages, link, detach them, then
 * query the result. After a failed link the uniform list stays empty, and IsLinked tells callers
 * so.
 */
using Silk.NET.OpenGL;
using Shader = Zarvane.Engine.Rendering.Shader;

namespace Zarvane.Engine.Desktop.Graphics;

/// <summary>A linked shader. One that does not compile logs why, once, and draws nothing.</summary>
internal sealed class GlProgram
{
    public GlProgram(GL gl, Shader shader)
    {
        Handle = gl.CreateProgram();
        var problems = Attach(gl, shader, ShaderType.VertexShader, "VERTEX")
            + Attach(gl, shader, ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(Handle);
        DropStages(gl);
        IsLinked = gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) != 0;
        if (!IsLinked)
        {
            Log.Error($"The shader '{shader}' does not compile: {problems}{gl.GetProgramInfoLog(Handle)}");
            return;
        }

        NeedsWeldedNormals = gl.GetAttribLocation(Handle, "aWeldedNormal") >= 0;
        Uniforms = new GlUniform[gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0u; i < Uniforms.Length; i++)
        {
            var name = gl.GetActiveUniform(Handle, i, out var length, out var type);
            // Arrays are reported by their first element, so "uItems[0]" is kept as "uItems", with
            // its element count in length.
            Uniforms[i] = new GlUniform(gl, name.Replace("[0]", ""), gl.GetUniformLocation(Handle, name), type, length);
        }
    }

    public uint Handle { get; }

    public bool IsLinked { get; }

    public bool NeedsWeldedNormals { get; }

    public GlUniform[] Uniforms { get; } = [];

    // While a stage is attached, the driver keeps its parsed source, which is hundreds of kilobytes.
    private void DropStages(GL gl)
    {
        Span<uint> stages = stackalloc uint[2];
        gl.GetAttachedShaders(Handle, (uint)stages.Length, out var count, out stages[0]);
        foreach (var stage in stages[..(int)count])
            gl.DetachShader(Handle, stage);
    }

    private string Attach(GL gl, Shader shader, ShaderType type, string define)
    {
        var stage = gl.CreateShader(type);
        // Both stages compile the same text, and the define selects the stage's part. GLSL wants
        // the version line first, so the source must not bring its own.
        gl.ShaderSource(stage, $"#version 330 core\n#define {define}\n{shader.Source}");
        gl.CompileShader(stage);
        var problems = gl.GetShaderInfoLog(stage);
        gl.AttachShader(Handle, stage);
        // An attached stage is only marked for deletion here; it goes once DropStages detaches it.
        gl.DeleteShader(stage);
        return problems;
    }
}
