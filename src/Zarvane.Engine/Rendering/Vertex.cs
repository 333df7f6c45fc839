namespace Zarvane.Engine.Rendering;

/// <summary>A corner of a batched triangle. The colour is straight, not premultiplied.</summary>
public record struct Vertex(Vector3 Position, Vector2 UV, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color) : this(new Vector3(position, 0), uv, color)
    {
    }
}
