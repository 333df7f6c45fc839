/*
 * A text parameter that takes the remote text as it is, untrimmed; Update stops empty texts before
 * TryRead.
 */
namespace Zarvane.Sdk.RemoteConfig;

public sealed class RemoteConfigStringParameter(string key, string value) : RemoteConfigParameterBase(key)
{
    public string Value { get; private set; } = value;

    internal override string Kind => "String";

    internal override object BoxedValue => Value;

    protected override bool TryRead(string text)
    {
        Value = text;
        return true;
    }
}
