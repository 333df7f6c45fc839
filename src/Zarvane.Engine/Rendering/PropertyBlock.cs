using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Values for a shader's uniforms. A draw takes each from the renderer's block, else the material, else
/// <see cref="Shader.Globals"/>, else the initial value in the shader. Colours arrive as they are given, without conversion.
/// </summary>
public class PropertyBlock
{
    private readonly Dictionary<int, ShaderValue> _values = [];

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public void SetVector(ShaderProperty property, Vector4 value) => _values[property.Id] = new ShaderValue(value);

    public void SetTexture(ShaderProperty property, TextureBase? value) =>
        _values[property.Id] = new ShaderValue { Texture = value };

    public void SetMatrix(ShaderProperty property, Matrix4x4 value) =>
        SetFloatArray(property, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    /// <summary>Copies the values.</summary>
    public void SetVectorArray(ShaderProperty property, ReadOnlySpan<Vector4> values) =>
        SetFloatArray(property, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>Copies the values.</summary>
    public void SetFloatArray(ShaderProperty property, ReadOnlySpan<float> values)
    {
        var array = _values.GetValueOrDefault(property.Id).Array;
        if (array?.Length != values.Length)
            _values[property.Id] = new ShaderValue { Array = array = new float[values.Length] };
        values.CopyTo(array);
    }

    public float GetFloat(ShaderProperty property) => Get(property).Vector.X;

    public Vector4 GetVector(ShaderProperty property) => Get(property).Vector;

    public Color GetColor(ShaderProperty property) => Color.FromVector(GetVector(property));

    public TextureBase? GetTexture(ShaderProperty property) => Get(property).Texture;

    public ReadOnlySpan<float> GetFloatArray(ShaderProperty property) => Get(property).Array;

    public ReadOnlySpan<Vector4> GetVectorArray(ShaderProperty property) =>
        MemoryMarshal.Cast<float, Vector4>(GetFloatArray(property));

    public virtual bool Has(ShaderProperty property) => _values.ContainsKey(property.Id);

    /// <summary>Finds only what was set on this very block.</summary>
    public bool TryGet(ShaderProperty property, out ShaderValue value) => _values.TryGetValue(property.Id, out value);

    public void CopyFrom(PropertyBlock source)
    {
        foreach (var (id, value) in source._values)
            _values[id] = value with { Array = value.Array?.ToArray() };
    }

    /// <summary>Adds the values set on this very block, but for one that changes in every frame and is dealt with apart.</summary>
    internal virtual void AddTo(ref DrawDigest digest, int skippedId = 0)
    {
        digest.Add(_values.Count);
        foreach (var (id, value) in _values)
        {
            if (id == skippedId)
                continue;

            digest.Add(id);
            digest.Add(value.Vector);
            digest.Add(value.Array);
            digest.Add(value.Texture);
        }
    }

    /// <summary>All zeros when it was never set.</summary>
    protected virtual ShaderValue Get(ShaderProperty property) => _values.GetValueOrDefault(property.Id);
}
