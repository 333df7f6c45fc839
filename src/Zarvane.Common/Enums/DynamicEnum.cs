namespace Zarvane.Common.Enums;

/// <summary>A value of an authored enumeration. <c>==</c> also compares the enumerations; <c>Equals</c> only the ids.</summary>
public readonly struct DynamicEnum(DynamicEnumSettings settings, int id)
{
    public readonly DynamicEnumSettings settings = settings;
    public readonly int id = id;

    public static bool operator ==(DynamicEnum a, DynamicEnum b) => a.id == b.id && a.settings == b.settings;

    public static bool operator !=(DynamicEnum a, DynamicEnum b) => !(a == b);

    public override bool Equals(object? obj) => obj is DynamicEnum other && other.id == id;

    public override int GetHashCode() => id;

    public override string ToString() => $"{settings} {id}";
}
