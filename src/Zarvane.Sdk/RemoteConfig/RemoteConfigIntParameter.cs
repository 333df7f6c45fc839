/*
 * A whole number whose remote text may also be written as "12.0" or "1e3".
 */
using System.Globalization;

namespace Zarvane.Sdk.RemoteConfig;

public sealed class RemoteConfigIntParameter(string key, int value) : RemoteConfigParameterBase(key)
{
    public int Value { get; private set; } = value;

    internal override string Kind => "Int";

    internal override object BoxedValue => Value;

    protected override bool TryRead(string text)
    {
        // NaN fails the range pattern too, so the cast below stays within int.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || number is not (>= int.MinValue and <= int.MaxValue))
        {
            return false;
        }

        // The cast drops the fraction: "2.9" gives 2.
        Value = (int)number;
        return true;
    }
}
