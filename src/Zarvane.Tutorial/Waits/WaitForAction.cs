/*
 * Gives a wait the list of values that its subclass compares in CheckValue, and prints them, each
 * followed by a comma.
 */
namespace Zarvane.Tutorial.Waits;

/// <summary>A wait for one of several values.</summary>
public abstract class WaitForAction<T> : AWaitForAction
{
    public required T[] values;

    public override string ToString() => $"{GetType().FullName} => {string.Concat(values.Select(v => ValueToString(v) + ", "))}";

    protected virtual string ValueToString(T value) => value?.ToString() ?? "";
}
