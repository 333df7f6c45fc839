/*
 * A flag that can be read from several common spellings of true and false.
 */
namespace Zarvane.Sdk.RemoteConfig;

public sealed class RemoteConfigBoolParameter(string key, bool value) : RemoteConfigParameterBase(key)
{
    public bool Value { get; private set; } = value;

    internal override string Kind => "Bool";

    internal override object BoxedValue => Value;

    protected override bool TryRead(string text)
    {
        // " Yes " becomes "yes" and gives true; "2" gives null, which keeps the old Value and
        // returns false.
        bool? flag = text.Trim().ToLowerInvariant() switch
        {
            "1" or "true" or "t" or "yes" or "y" or "on" => true,
            "0" or "false" or "f" or "no" or "n" or "off" => false,
            _ => null,
        };
        Value = flag ?? Value;
        return flag.HasValue;
    }
}
