using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Core;

/// <summary>A behaviour of which a scene has one, found when it is first asked for.</summary>
public abstract class SceneSingleton<T> : EventListener where T : SceneSingleton<T>
{
    public static T? Instance
    {
        get
        {
            var slot = EngineState.Get<Slot>();
            return slot.Instance is { IsAlive: true } ? slot.Instance : slot.Instance = Stage.Find<T>(includeInactive: true);
        }
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
