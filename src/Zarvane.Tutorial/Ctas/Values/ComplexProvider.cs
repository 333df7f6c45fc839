namespace Zarvane.Tutorial.Ctas.Values;

/// <summary>Gives a record that is authored in place or in a shared setting. Nothing is cached or copied.</summary>
public abstract class ComplexProvider<T> where T : class
{
    public abstract T GetValue();
}
