namespace Zarvane.Tools.Cells;

/// <summary>Tells authoring tools whether to label a provider's cells with their indices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CellProviderAttribute(bool showIndex = false) : Attribute
{
    public bool ShowIndex { get; } = showIndex;
}
