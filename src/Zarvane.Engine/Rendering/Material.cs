namespace Zarvane.Engine.Rendering;

/// <summary>A shader and the values it draws with. It holds nothing on the device, so it needs no releasing.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    /// <summary>A material of <c>assets/shaders/{shaderName}.glsl</c>.</summary>
    public Material(string shaderName) : this(Shader.Load(shaderName))
    {
    }

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material original) : this(original.Shader)
    {
        State = original.State;
        CopyFrom(original);
    }

    public Shader Shader { get; } = shader;

    /// <summary>Starts as the shader declares it.</summary>
    public RenderState State { get; set; } = shader.State;

    /// <summary>The main colour, "_BaseColor".</summary>
    public Color Color
    {
        get => GetColor(ShaderProperty.BaseColor);
        set => SetColor(ShaderProperty.BaseColor, value);
    }

    /// <summary>The main texture, "_MainTex". White when there is none.</summary>
    public TextureBase? Texture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    /// <summary>Also true for whatever the shader declares.</summary>
    public override bool Has(ShaderProperty property) => base.Has(property) || Shader.Defaults.Has(property);

    internal override void AddTo(ref DrawDigest digest, int skippedId = 0)
    {
        digest.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Shader));
        digest.Add(((int)State.Blend << 16) | ((int)State.Depth << 8) | (int)State.Cull);
        base.AddTo(ref digest, skippedId);
    }

    protected override ShaderValue Get(ShaderProperty property) =>
        TryGet(property, out var value) || Shader.Defaults.TryGet(property, out value) ? value : default;
}
