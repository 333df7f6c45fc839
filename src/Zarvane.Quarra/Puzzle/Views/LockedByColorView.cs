namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>The overlay that covers a container while its colour lock is shut.</summary>
public abstract class LockedByColorView : Behaviour;
