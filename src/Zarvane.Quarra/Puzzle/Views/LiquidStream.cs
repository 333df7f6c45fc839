namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>The jet of liquid between a pouring container's spout and the surface that it lands on.</summary>
public abstract class LiquidStream : Behaviour;
