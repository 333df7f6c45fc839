namespace Zarvane.Sdk.Core;

/// <summary>The callbacks of an event, lowest order first and by age within one order.</summary>
public abstract class OrderedSubscribers<TCallback>
    where TCallback : Delegate
{
    // Replaced, never changed in place, so that a callback may subscribe or unsubscribe in the middle of a raise.
    private (int Order, TCallback? Callback)[] _subscribers = [];

    public bool HasSubscribers => _subscribers.Length > 0;

    public void Subscribe(TCallback? action, int order)
    {
        var index = Array.FindLastIndex(_subscribers, entry => entry.Order <= order) + 1;
        _subscribers = [.. _subscribers[..index], (order, action), .. _subscribers[index..]];
    }

    /// <summary>Removes the earliest subscription of the callback, if it has one.</summary>
    public void Unsubscribe(TCallback? action)
    {
        var index = Array.FindIndex(_subscribers, entry => Equals(entry.Callback, action));
        if (index >= 0)
            _subscribers = [.. _subscribers[..index], .. _subscribers[(index + 1)..]];
    }

    public void Clear() => _subscribers = [];

    /// <summary>Calls those who were subscribed when the raise began. One that throws does not stop the others.</summary>
    protected void Raise(Action<TCallback> call)
    {
        foreach (var (_, callback) in _subscribers)
        {
            if (callback is null)
                continue;

            try
            {
                call(callback);
            }
            catch (Exception exception)
            {
                Log.Warning($"Exception raised during Invoke : {exception}");
            }
        }
    }
}
