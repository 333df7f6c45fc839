namespace Zarvane.Meshes.Providers;

/// <summary>Where a provider's value comes from.</summary>
public enum ValueType
{
    Constant,
    Seeded,
    Overriden,
}

/// <summary>
/// A parameter of a recipe that is set by its author, drawn from a seed, or pushed in by an outer recipe. It is
/// <see cref="IConvertible"/> so that it can override a plain number.
/// </summary>
public abstract class AValueProvider : IConvertible
{
    private ValueType _valueType;

    public ValueType ValueType
    {
        get => _valueType;
        set
        {
            _valueType = value;
            OnValueTypeChanged();
        }
    }

    public virtual void SetSeededValue(float ratio) => ValueType = ValueType.Seeded;

    public virtual void SetConstantValue() => ValueType = ValueType.Constant;

    public virtual void SetOverridenValue(object? other) => ValueType = ValueType.Overriden;

    public virtual object ToType(Type conversionType, IFormatProvider? provider) => throw new NotImplementedException();

    protected virtual void OnValueTypeChanged()
    {
    }

    TypeCode IConvertible.GetTypeCode() => TypeCode.Object;
    string IConvertible.ToString(IFormatProvider? provider) => ToString() ?? "";

    decimal IConvertible.ToDecimal(IFormatProvider? provider) => To<decimal>(provider);
    double IConvertible.ToDouble(IFormatProvider? provider) => To<double>(provider);
    float IConvertible.ToSingle(IFormatProvider? provider) => To<float>(provider);
    short IConvertible.ToInt16(IFormatProvider? provider) => To<short>(provider);
    int IConvertible.ToInt32(IFormatProvider? provider) => To<int>(provider);
    long IConvertible.ToInt64(IFormatProvider? provider) => To<long>(provider);
    ushort IConvertible.ToUInt16(IFormatProvider? provider) => To<ushort>(provider);
    uint IConvertible.ToUInt32(IFormatProvider? provider) => To<uint>(provider);
    ulong IConvertible.ToUInt64(IFormatProvider? provider) => To<ulong>(provider);

    // No provider converts to these.
    bool IConvertible.ToBoolean(IFormatProvider? provider) => throw new NotImplementedException();
    byte IConvertible.ToByte(IFormatProvider? provider) => throw new NotImplementedException();
    sbyte IConvertible.ToSByte(IFormatProvider? provider) => throw new NotImplementedException();
    char IConvertible.ToChar(IFormatProvider? provider) => throw new NotImplementedException();
    DateTime IConvertible.ToDateTime(IFormatProvider? provider) => throw new NotImplementedException();

    private T To<T>(IFormatProvider? provider) => (T)ToType(typeof(T), provider);
}
