namespace Zarvane.Tools.Curves;

/// <summary>Maps one or two parameters in [0, 1] to a vector: a cross-section, a surface, a normal along a curve.</summary>
public interface IParametricFunction
{
    Vector3 GetValue(params ReadOnlySpan<float> t);
}
