namespace Zarvane.Sdk.Core;

/// <summary>An event whose subscribers say in which order they run.</summary>
public sealed class ZarvaneAction : OrderedSubscribers<Action>
{
    public void Invoke() => Raise(callback => callback());
}

/// <inheritdoc cref="ZarvaneAction"/>
public sealed class ZarvaneAction<T> : OrderedSubscribers<Action<T>>
{
    public void Invoke(T value) => Raise(callback => callback(value));
}
