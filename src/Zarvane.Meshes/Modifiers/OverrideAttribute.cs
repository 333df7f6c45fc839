namespace Zarvane.Meshes.Modifiers;

/// <summary>Has <see cref="OverrideValueModifier"/> push this field's value into like-named fields of nested recipes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OverrideAttribute(string[] propertyNames, string[] skippedNames) : Attribute
{
    /// <summary>Further names of nested fields to push it into.</summary>
    public readonly string[] propertyNames = propertyNames;

    /// <summary>The fields of the outer recipe whose recipes are left alone.</summary>
    public readonly string[] skippedNames = skippedNames;

    public OverrideAttribute(params string[] propertyNames) : this(propertyNames, [])
    {
    }
}
