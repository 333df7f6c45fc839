namespace Zarvane.Tools.Curves;

/// <summary>A curve whose fluent setters return its own type <typeparamref name="T"/>.</summary>
public abstract class ParametricCurve<T> : AParametricCurve where T : ParametricCurve<T>
{
    public new T SetNormalProfile(IParametricFunction? profile) => (T)base.SetNormalProfile(profile);
}
