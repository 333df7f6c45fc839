/*
 * Keys are tested as single bits in InputQueue's masks, so each member's value must stay below 32.
 */
namespace Zarvane.Engine.Input;

public enum Key
{
    /// <summary>Stands for a phone's back key.</summary>
    Escape,
    F1,
    Alt,
}

public static class Keys
{
    public static bool WasPressed(Key key) => (EngineState.Get<InputQueue>().PressedKeys & InputQueue.BitOf(key)) != 0;

    public static bool IsHeld(Key key) => (EngineState.Get<InputQueue>().HeldKeys & InputQueue.BitOf(key)) != 0;
}
