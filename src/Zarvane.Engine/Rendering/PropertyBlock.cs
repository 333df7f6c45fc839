using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Values for a shader's uniforms. A draw takes each from the renderer's block, else the material, else
/// <see cref="Shader.Globals"/>, else the initial value in the shader. Colours arrive as they are given, without conversion.
/// </summary>
public class PropertyBlock
{
    private readonly Dictionary<int, ShaderValue> _values = [];

    // Of what AddTo adds, all but the textures' own state, kept until a value changes: every draw's key is found again in
    // every step, and most blocks stay as they are for many of them.
    private readonly List<TextureBase> _keyTextures = [];
    private ulong _key;
    private int _keySkippedId;
    private bool _isKeyStale = true;

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public void SetVector(ShaderProperty property, Vector4 value) => Store(property.Id, new ShaderValue(value));

    public void SetTexture(ShaderProperty property, TextureBase? value) => Store(property.Id, new ShaderValue { Texture = value });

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
            Store(property.Id, new ShaderValue { Array = array = new float[values.Length] });
        else if (values.SequenceEqual(array))
            return;

        values.CopyTo(array);
        Changed(property.Id);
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
        _isKeyStale = true;
    }

    /// <summary>Adds the values set on this very block, but for one that changes in every frame and is dealt with apart.</summary>
    internal virtual void AddTo(ref DrawDigest digest, int skippedId = 0)
    {
        if (_isKeyStale || skippedId != _keySkippedId)
            FindKey(skippedId);

        digest.Add(_key);
        foreach (var texture in _keyTextures)
            digest.Add(texture);
    }

    private void FindKey(int skippedId)
    {
        var key = new DrawDigest((ulong)_values.Count);
        _keyTextures.Clear();
        foreach (var (id, value) in _values)
        {
            if (id == skippedId)
                continue;

            key.Add(id);
            key.Add(value.Vector);
            key.Add(value.Array);
            key.Add(value.Texture is null ? 0 : RuntimeHelpers.GetHashCode(value.Texture));
            if (value.Texture is { } texture)
                _keyTextures.Add(texture);
        }

        (_key, _keySkippedId, _isKeyStale) = (key.Value, skippedId, false);
    }

    private void Store(int id, in ShaderValue value)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, id, out var existed);
        if (existed && slot == value)
            return;

        slot = value;
        _isKeyStale |= !existed;
        Changed(id);
    }

    // The value left out of the key may change as it likes; that it came or went changes the count, which is in the key.
    // No property has the id 0, which stands for none left out.
    private void Changed(int id) => _isKeyStale |= id == 0 || id != _keySkippedId;

    /// <summary>All zeros when it was never set.</summary>
    protected virtual ShaderValue Get(ShaderProperty property) => _values.GetValueOrDefault(property.Id);
}
