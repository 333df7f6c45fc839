namespace BrimletPuzzleGame.Events;

/// <summary>A multicast event. Handlers run in the order in which they were added.</summary>
public sealed class GameEvent
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T>
{
    public event Action<T>? Raised;

    public void Raise(T value) => Raised?.Invoke(value);
}
