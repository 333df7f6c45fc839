using Zarvane.Engine.Input;

namespace Zarvane.Common.Input;

/// <summary>Reads the left button. Holding Alt adds a second finger, and leaves the first where the press began.</summary>
public sealed class MouseInputSystemProvider : InputProvider
{
    private Vector3 _debugFirstInput;

    private static bool IsLeftButton => Pointer.Fingers.Length == 1;

    public override Vector3 GetPointerPosition(int index)
    {
        if (IsPointerDown())
            _debugFirstInput = Pointer.Position.WithZ();
        return index == 0 && Keys.IsHeld(Key.Alt) ? _debugFirstInput : Pointer.Position.WithZ();
    }

    public override int GetPointerNumber() => !(IsLeftButton && Pointer.IsHeld) ? 0 : Keys.IsHeld(Key.Alt) ? 2 : 1;

    public override bool IsPointerUp() => IsLeftButton && Pointer.WasReleased;

    public override bool IsPointerDown() => IsLeftButton && Pointer.WasPressed;
}
