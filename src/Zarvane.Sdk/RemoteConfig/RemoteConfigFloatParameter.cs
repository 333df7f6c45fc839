using System.Globalization;

namespace Zarvane.Sdk.RemoteConfig;

public sealed class RemoteConfigFloatParameter(string key, float value) : RemoteConfigParameterBase(key)
{
    public float Value { get; private set; } = value;

    /// <summary>The service holds the number as a text. Both forms are read alike, in every culture.</summary>
    public bool FromRemoteStringToFloat { get; init; }

    internal override string Kind => "Float";

    internal override object BoxedValue => Value;

    protected override string Conversion => FromRemoteStringToFloat ? " with String conversion" : "";

    protected override bool TryRead(string text)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return false;

        Value = number;
        return true;
    }
}
