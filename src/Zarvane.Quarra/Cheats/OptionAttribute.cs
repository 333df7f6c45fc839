namespace Zarvane.Quarra.Cheats;

/// <summary>Puts a property (a number, an enum or a read-only text) or a method (an action) on the options panel.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category = OptionAttribute.NoCategory) : Attribute
{
    public const string NoCategory = "Other";

    public string Category => category;

    /// <summary>The place within the category, lowest first.</summary>
    public int Order { get; init; }

    public double Min { get; init; } = int.MinValue;

    public double Max { get; init; } = int.MaxValue;

    /// <summary>What one step adds. A whole number always moves by at least 1.</summary>
    public double Increment { get; init; } = 1;
}
