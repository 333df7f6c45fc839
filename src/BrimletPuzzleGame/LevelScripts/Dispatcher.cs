namespace BrimletPuzzleGame.LevelScripts;

public interface IDispatcher
{
    void Invoke(Action fn);
}

/// <summary>Actions that wait for the level maker's next frame.</summary>
public sealed class Dispatcher : IDispatcher
{
    private readonly Queue<Action> _pending = new();

    public static Dispatcher Instance => EngineState.Get<Dispatcher>();

    public void Invoke(Action fn) => _pending.Enqueue(fn);

    /// <summary>Runs all of them in order, and those that they add.</summary>
    public void InvokePending()
    {
        while (_pending.TryDequeue(out var next))
            next();
    }

    public void Clear() => _pending.Clear();
}
