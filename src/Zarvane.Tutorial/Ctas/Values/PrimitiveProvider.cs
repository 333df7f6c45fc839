namespace Zarvane.Tutorial.Ctas.Values;

/// <summary>Gives a plain value that is authored in place or in a shared setting.</summary>
public abstract class PrimitiveProvider<T> where T : struct
{
    public abstract T GetValue();
}
