using Zarvane.Tools.Curves;
using Zarvane.Tools.Helpers;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>
/// A polyline whose points are refilled in place: a stream recomputes its path in every frame while its head runs,
/// and this keeps that path's storage however many points it takes.
/// </summary>
public sealed class StreamCurve : PointCurve<StreamCurve>
{
    private readonly ConstantParametricFunction _normal = new();

    public StreamCurve() => SetNormalProfile(_normal);

    /// <summary>Every segment takes the same share of t. After refilling, call <see cref="Reshape"/>.</summary>
    public List<Vector3> Path { get; } = [];

    /// <summary>Takes the refilled path and the normal that the stream is to lie along.</summary>
    public StreamCurve Reshape(Vector3 normal)
    {
        (_normal.constant, isDirty) = (normal, true);
        return this;
    }

    public override StreamCurve Clone()
    {
        var clone = new StreamCurve();
        clone.Path.AddRange(Path);
        CopyTo(clone);
        clone.SetNormalProfile(clone._normal);
        return clone.Reshape(_normal.constant);
    }

    protected override void GenerateSpline()
    {
    }

    protected override Vector3 GetPointInternal(float u) => Path.Sample(u);
}
