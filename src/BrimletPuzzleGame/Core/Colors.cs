namespace BrimletPuzzleGame.Core;

/// <summary>A palette. A level's colour numbers are places in it.</summary>
public sealed class Colors
{
    public required IReadOnlyList<Entry> colors;

    /// <summary>A colour that is the same for the same number, within one run.</summary>
    public Color GetRandomColor(long comingColorIndex)
    {
        var hash = (uint)FormattableString.Invariant($"GetRandomColor {comingColorIndex}").GetHashCode();
        hash ^= hash << 13;
        hash ^= hash >> 17;
        hash ^= hash << 5;
        return colors[(int)(((ulong)colors.Count * hash) >> 32)].color;
    }

    public sealed record Entry(string name, Color color);
}
