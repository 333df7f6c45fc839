namespace Zarvane.Engine.Rendering;

/// <summary>A flat ribbon through points, turned to face the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>The points are world positions; otherwise they move with the object.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Sets a point, adding it and any before it if the line is shorter.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        while (Points.Count <= index)
            Points.Add(position);
        Points[index] = position;
    }

    protected override void Draw(DrawBatch batch)
    {
        if (Points.Count < 2)
            return;

        var toWorld = UsesWorldSpace ? Matrix4x4.Identity : batch.Transform;
        var forward = batch.Camera?.Transform.Forward ?? Vector3.UnitZ;
        batch.Transform = Matrix4x4.Identity;

        var (left, right) = EdgesAt(0, toWorld, forward);
        for (var i = 1; i < Points.Count; i++)
        {
            var (nextLeft, nextRight) = EdgesAt(i, toWorld, forward);
            batch.AddQuad(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    // u runs along the line and v across it.
    private (Vertex Left, Vertex Right) EdgesAt(int index, in Matrix4x4 toWorld, Vector3 forward)
    {
        var progress = (float)index / (Points.Count - 1);
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var across = Vector3.Cross(forward, Vector3.TransformNormal(along, toWorld)).Normalized();
        var offset = across * Scalar.Lerp(StartWidth, EndWidth, progress) / 2;
        var center = Vector3.Transform(Points[index], toWorld);
        var color = Color.Lerp(StartColor, EndColor, progress);
        return (new Vertex(center + offset, new Vector2(progress, 1), color),
            new Vertex(center - offset, new Vector2(progress, 0), color));
    }
}
