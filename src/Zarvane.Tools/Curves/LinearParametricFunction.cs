/*
 * Blends from start to end by the first parameter, clamped to [0, 1]; an empty span throws.
 */
namespace Zarvane.Tools.Curves;

public sealed class LinearParametricFunction(Vector3 start, Vector3 end) : IParametricFunction
{
    public Vector3 start = start;
    public Vector3 end = end;

    public Vector3 GetValue(params ReadOnlySpan<float> t) => start + (end - start) * Scalar.Clamp01(t[0]);
}
