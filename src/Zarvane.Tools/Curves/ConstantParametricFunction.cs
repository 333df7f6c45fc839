/*
 * Returns the same vector whatever parameters it is given, even none, until constant is
 * reassigned.
 */
namespace Zarvane.Tools.Curves;

public sealed class ConstantParametricFunction() : IParametricFunction
{
    public Vector3 constant = Vector3.Up;

    public ConstantParametricFunction(Vector3 constant) : this() => this.constant = constant;

    public Vector3 GetValue(params ReadOnlySpan<float> t) => constant;
}
