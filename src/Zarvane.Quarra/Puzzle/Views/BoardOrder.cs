namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>The order in which the board is drawn.</summary>
public static class BoardOrder
{
    // Sorting layers.
    public const int ShelfLayer = -1;
    public const int RestingLayer = 0;
    public const int FlyingLayer = 1;

    // Sorting orders within a layer. Solids, which write depth, come before them all.
    public const int Glow = -1;
    public const int BackGlass = 0;
    public const int Liquid = 1;
    public const int FlyingBackGlass = 2;
    public const int Stream = 3;
    public const int Splash = 4;
    public const int FrontGlass = 5;
    public const int Markers = 6;
    public const int Cover = 10;
    public const int Particles = 20;
}
