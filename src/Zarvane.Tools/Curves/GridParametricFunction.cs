namespace Zarvane.Tools.Curves;

/// <summary>A rectangle in the XZ plane, centred on the origin. Override <see cref="GetHeight"/> to give it relief.</summary>
public class GridParametricFunction() : IParametricFunction
{
    public float width = 5;
    public float height = 5;

    public GridParametricFunction(float width, float height) : this() => (this.width, this.height) = (width, height);

    public Vector3 GetValue(params ReadOnlySpan<float> t) => new(width * (t[0] - 0.5f), GetHeight(t), height * (t[1] - 0.5f));

    public virtual float GetHeight(params ReadOnlySpan<float> t) => 0;
}
