namespace Zarvane.Tools;

/// <summary>Tells authoring tools that an integer is a mask of rendering layers.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RenderingLayersMaskAttribute : Attribute;
