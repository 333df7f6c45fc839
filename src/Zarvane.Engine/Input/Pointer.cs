namespace Zarvane.Engine.Input;

/// <summary>The mouse, read as a touch screen: the left button is one finger, the right two and the middle three.</summary>
public static class Pointer
{
    /// <summary>The fingers that are down, and those lifted in this frame.</summary>
    public static ReadOnlySpan<Finger> Fingers => State.Fingers;

    /// <summary>In logical pixels, also while no finger is down.</summary>
    public static Vector2 Position => State.Position;

    public static bool WasPressed => Fingers is [{ Began: true }, ..];

    public static bool WasReleased => Fingers is [{ Ended: true }, ..];

    public static bool IsHeld => Fingers is [{ Ended: false }, ..];

    /// <summary>A press of more than one finger is a gesture, such as the console's, and never a tap or a click.</summary>
    public static bool IsGesture => Fingers.Length > 1;

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    private static InputQueue State => EngineState.Get<InputQueue>();
}
