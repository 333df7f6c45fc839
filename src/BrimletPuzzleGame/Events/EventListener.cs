namespace BrimletPuzzleGame.Events;

/// <summary>A behaviour that hears events of the <see cref="EventManager"/> for as long as it is enabled.</summary>
public abstract class EventListener : Behaviour
{
    private Action? _unsubscribe;

    /// <summary>Calls <c>On</c> for each event to hear.</summary>
    protected virtual void Subscribe()
    {
    }

    protected void On(GameEvent source, Action handler)
    {
        source.Raised += handler;
        _unsubscribe += () => source.Raised -= handler;
    }

    protected void On<T>(GameEvent<T> source, Action<T> handler)
    {
        source.Raised += handler;
        _unsubscribe += () => source.Raised -= handler;
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }
}
