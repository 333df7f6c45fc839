using Zarvane.Tools;

namespace Zarvane.Meshes.Providers;

/// <summary>A provider whose seeded values are drawn from between two ends. It reads as a plain value.</summary>
public abstract class RangeValueProvider<T> : AValueProvider, ICallbackChange, ISerializationHooks where T : struct
{
    public T minValue;
    public T maxValue;
    public T constantValue;
    protected T seededValue;
    protected T overridenValue;

    protected RangeValueProvider()
    {
    }

    protected RangeValueProvider(T value) => minValue = maxValue = constantValue = seededValue = overridenValue = value;

    /// <summary>The constant is the middle of the range.</summary>
    protected RangeValueProvider(T min, T max)
    {
        (minValue, maxValue) = (min, max);
        constantValue = seededValue = overridenValue = GetRangeValue(0.5f);
    }

    public event Action? OnChange;

    public static implicit operator T(RangeValueProvider<T> provider) => provider.GetValue();

    public T GetValue() => ValueType switch
    {
        ValueType.Seeded => seededValue,
        ValueType.Overriden => overridenValue,
        _ => constantValue,
    };

    public abstract T GetRangeValue(float ratio);

    /// <summary>Where a value lies in the range, from 0 to 1.</summary>
    public abstract float GetRatio(T value);

    public override void SetSeededValue(float ratio)
    {
        base.SetSeededValue(ratio);
        seededValue = GetRangeValue(ratio);
    }

    /// <summary>Takes a plain value, or what another provider of the same type reads now.</summary>
    public override void SetOverridenValue(object? other)
    {
        base.SetOverridenValue(other);
        overridenValue = other switch
        {
            RangeValueProvider<T> provider => provider.GetValue(),
            T value => value,
            _ => throw new InvalidCastException($"{other?.GetType().Name ?? "Nothing"} cannot override a {typeof(T).Name}."),
        };
    }

    public void EmitChange() => OnChange?.Invoke();

    public virtual void OnBeforeSerialize()
    {
    }

    public virtual void OnAfterDeserialize()
    {
    }

    public override object ToType(Type conversionType, IFormatProvider? provider) =>
        Convert.ChangeType(GetValue(), conversionType, provider);

    public override string ToString() => $"{GetValue()}";
}
