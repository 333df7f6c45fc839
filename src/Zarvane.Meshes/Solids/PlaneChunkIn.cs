namespace Zarvane.Meshes.Solids;

/// <summary>A hole to cut out of a plane, given either in ratios of the plane or in vertices.</summary>
public readonly record struct PlaneChunkIn(
    float widthPercent, float heightPercent, float widthPositionPercent, float heightPositionPercent)
{
    /// <summary>Stands for a size or a start that follows from the percentages.</summary>
    public const int Derived = -1;

    public readonly int width = Derived;
    public readonly int height = Derived;
    public readonly int startX = Derived;
    public readonly int startY = Derived;

    public PlaneChunkIn(int width, int height, int startX, int startY)
        : this(0f, 0f, 0f, 0f) =>
        (this.width, this.height, this.startX, this.startY) = (Math.Max(width, 2), Math.Max(height, 2), startX, startY);
}
