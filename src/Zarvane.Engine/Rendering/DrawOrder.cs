namespace Zarvane.Engine.Rendering;

/// <summary>A renderer's place in one camera's picture; <see cref="Renderer"/> gives the rule.</summary>
internal readonly record struct DrawOrder(Renderer Renderer, bool IsSolid, float Depth, int Arrival) : IComparable<DrawOrder>
{
    // Things at one depth must not swap places from frame to frame over a rounding error.
    private const float StepsPerUnit = 512;

    public static DrawOrder Of(Renderer renderer, in Matrix4x4 view, int arrival) => new(
        renderer,
        renderer.Material?.State.Depth == DepthMode.Write,
        MathF.Round(Vector3.Transform(renderer.Transform.Position, view).Z * StepsPerUnit),
        arrival);

    public int CompareTo(DrawOrder other)
    {
        if (Renderer.SortingLayer != other.Renderer.SortingLayer)
            return Renderer.SortingLayer.CompareTo(other.Renderer.SortingLayer);
        if (IsSolid != other.IsSolid)
            return IsSolid ? -1 : 1;
        if (Renderer.SortingOrder != other.Renderer.SortingOrder)
            return Renderer.SortingOrder.CompareTo(other.Renderer.SortingOrder);
        return Depth != other.Depth ? other.Depth.CompareTo(Depth) : Arrival.CompareTo(other.Arrival);
    }
}
