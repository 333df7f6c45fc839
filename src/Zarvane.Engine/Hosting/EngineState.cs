namespace Zarvane.Engine.Hosting;

/// <summary>
/// The home of all static state: one instance of each type for each running engine, made on first use and disposed with
/// the engine. That lets one process run a game, quit it and start it afresh, or run several on threads of their own.
/// </summary>
public sealed class EngineState : IDisposable
{
    private static int _slotCount;

    private readonly List<IDisposable> _disposables = [];

    // An array indexed by type, not a dictionary: the clock is read through here many times a frame.
    private object?[] _slots = [];

    internal EngineState()
    {
    }

    public static T Get<T>() where T : class, new() => GameEngine.Current.State.Resolve<T>();

    void IDisposable.Dispose()
    {
        for (var i = _disposables.Count - 1; i >= 0; i--)
            _disposables[i].Dispose();
        _disposables.Clear();
    }

    internal T Resolve<T>() where T : class, new() =>
        Slot<T>.Index < _slots.Length && _slots[Slot<T>.Index] is T known ? known : Create<T>();

    private T Create<T>() where T : class, new()
    {
        var created = new T();
        if (Slot<T>.Index >= _slots.Length)
            Array.Resize(ref _slots, Slot<T>.Index + 32);
        _slots[Slot<T>.Index] = created;

        if (created is IDisposable disposable)
            _disposables.Add(disposable);
        return created;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
