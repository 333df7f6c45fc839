namespace Zarvane.Quarra.Puzzle.Views.Animations;

/// <summary>The animations are step machines: a timer, and a stored step that the owner runs once a frame.</summary>
public static class Phase
{
    /// <summary>From 0 to 1. A phase without a duration is complete on its first step.</summary>
    public static float Progress(float timer, float duration) => duration > 0 ? Scalar.Clamp01(timer / duration) : 1;
}
