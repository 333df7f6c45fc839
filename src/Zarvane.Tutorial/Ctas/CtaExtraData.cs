namespace Zarvane.Tutorial.Ctas;

/// <summary>One way of showing a call to action. Its type chooses the displayer.</summary>
public abstract class CtaExtraData
{
    protected string Describe(object? value) => $"{GetType().Name} - Value : {value}";
}
