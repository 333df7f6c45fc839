/*
 * Registers the first T to be created in the engine's state and keeps its object across scenes.
 * Instance throws until then, so code that may run earlier has to ask Exists first.
 */
using BrimletPuzzleGame.Events;

namespace BrimletPuzzleGame.Core;

/// <summary>One for the whole run: the first outlives its scene, and later ones remove themselves.</summary>
public abstract class Singleton<T> : EventListener where T : Singleton<T>
{
    public static bool Exists => EngineState.Get<Slot>().Instance is not null;

    public static T Instance =>
        EngineState.Get<Slot>().Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>
    /// Sealed so that a subclass cannot bypass the registration; its own setup belongs in OnInit,
    /// which a discarded duplicate does not reach.
    /// </summary>
    protected sealed override void OnCreate()
    {
        if (Exists)
        {
            Object.Discard();
            return;
        }

        EngineState.Get<Slot>().Instance = (T)this;
        Stage.Keep(Object);
        OnInit();
    }

    protected virtual void OnInit()
    {
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
