namespace Zarvane.Tutorial.Effects;

/// <summary>What a shader is told about one target. <paramref name="Radius"/> is its full size, in screen heights.</summary>
public readonly record struct TargetShaderOutput(Vector2 Radius, Vector2 Center, float Rotation)
{
    public override string ToString() => FormattableString.Invariant($"Radius: {Radius}, Center: {Center}, Rotation: {Rotation}");
}
