namespace Zarvane.Common.Enums;

public readonly record struct IdNamePair(int id, string name);

/// <summary>An enumeration that content defines, for a library that cannot know its values.</summary>
public sealed class DynamicEnumSettings
{
    public string name = "";
    public IdNamePair[] enums = [];

    /// <summary>The index of the first entry with that id, or -1.</summary>
    public int GetIndexFromValue(int value) => Array.FindIndex(enums, entry => entry.id == value);

    public override string ToString() => $"{name} ({nameof(DynamicEnumSettings)})";
}
