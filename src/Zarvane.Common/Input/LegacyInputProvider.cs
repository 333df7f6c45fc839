using Zarvane.Engine.Input;

namespace Zarvane.Common.Input;

/// <summary>Counts a finger until the end of the frame in which it lifts.</summary>
public sealed class LegacyInputProvider : TouchInputSystemProvider
{
    public override int GetPointerNumber() => Pointer.Fingers.Length;
}
