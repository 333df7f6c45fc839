namespace Zarvane.Common.Input;

/// <summary>One way to read the pointer. Positions are screen pixels with z 0.</summary>
public abstract class InputProvider
{
    /// <summary>Zero for a pointer that is not there.</summary>
    public abstract Vector3 GetPointerPosition(int index);

    public abstract int GetPointerNumber();

    public abstract bool IsPointerUp();

    public abstract bool IsPointerDown();
}
