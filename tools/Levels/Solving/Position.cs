namespace Quarra.Levels.Solving;

/// <summary>A pour between two container indices.</summary>
public readonly record struct Move(int From, int To);

/// <summary>An unchanging board.</summary>
public sealed class Position
{
    private readonly Tube[] _tubes;

    public Position(Tube[] tubes)
    {
        _tubes = tubes;
        foreach (var tube in tubes)
            Key += tube.Key;
    }

    public ReadOnlySpan<Tube> Tubes => _tubes;

    /// <summary>Equal for boards that differ only in the order of their tubes, which are equally far from a win.</summary>
    public ulong Key { get; }

    /// <summary>A guess at the moves left: one for each seam, and one for each tube that shares its bottom colour.</summary>
    public int MeasureDisorder()
    {
        var disorder = 0;
        var bottoms = UInt128.Zero;
        foreach (var tube in _tubes)
        {
            if (tube.Colors.IsEmpty)
                continue;

            var bottom = UInt128.One << tube.Colors[0];
            disorder += tube.Seams + ((bottoms & bottom) == 0 ? 0 : 1);
            bottoms |= bottom;
        }

        return disorder;
    }
}
