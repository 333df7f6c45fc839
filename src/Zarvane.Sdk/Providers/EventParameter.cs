namespace Zarvane.Sdk.Providers;

/// <summary>A named text, integer or real number in an analytics event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public override string ToString() => FormattableString.Invariant($"{Name}: {Value}");
}
