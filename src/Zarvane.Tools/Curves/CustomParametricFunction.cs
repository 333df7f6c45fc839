/*
 * Passes the parameters straight to a delegate, so that a lambda can serve as an
 * IParametricFunction; the default delegate returns zero.
 */
namespace Zarvane.Tools.Curves;

public delegate Vector3 ParametricFunctionDelegate(ReadOnlySpan<float> t);

public sealed class CustomParametricFunction() : IParametricFunction
{
    public ParametricFunctionDelegate customFunction = static _ => Vector3.Zero;

    public CustomParametricFunction(ParametricFunctionDelegate customFunction) : this() => this.customFunction = customFunction;

    public Vector3 GetValue(params ReadOnlySpan<float> t) => customFunction(t);
}
