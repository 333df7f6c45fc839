namespace Zarvane.Tutorial.Targets;

/// <summary>A turned rectangle in screen pixels. The rotation is in radians, anticlockwise.</summary>
public record struct ScreenRect(Vector2 Center, Vector2 Size, float Rotation = 0f)
{
    public readonly Vector2 Direction => new(MathF.Cos(Rotation), MathF.Sin(Rotation));

    public readonly Vector2 Left => Center - Direction * Size.X / 2f;

    public readonly Vector2 Right => Center + Direction * Size.X / 2f;

    /// <summary>Ignores the rotation; the edge is outside.</summary>
    public readonly bool Contains(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(point - Center), Size / 2f);

    public override readonly string ToString() => FormattableString.Invariant($"{Center}, {Size}, {Rotation}");
}
