namespace Zarvane.Tutorial.Ctas.Values;

/// <summary>One value that many calls to action share.</summary>
public abstract class FieldSetting<T>
{
    public required T Value { get; set; }
}
