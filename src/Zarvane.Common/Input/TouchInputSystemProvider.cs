using Zarvane.Engine.Input;

namespace Zarvane.Common.Input;

/// <summary>Reads the fingers. One that lifts still has its position in that frame, but is no longer counted.</summary>
public class TouchInputSystemProvider : InputProvider
{
    public override Vector3 GetPointerPosition(int index) =>
        index < Pointer.Fingers.Length ? Pointer.Fingers[index].Position.WithZ() : Vector3.Zero;

    public override int GetPointerNumber() => Pointer.IsHeld ? Pointer.Fingers.Length : 0;

    public override bool IsPointerUp() => Pointer.WasReleased;

    public override bool IsPointerDown() => Pointer.WasPressed;
}
