namespace Zarvane.Engine.Rendering;

/// <summary>The value of one uniform: up to four numbers, an array or matrix laid out flat, or a texture.</summary>
public readonly record struct ShaderValue(Vector4 Vector, float[]? Array = null, TextureBase? Texture = null);
