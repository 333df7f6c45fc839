using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Generating;

/// <summary>What a generated level is to be like.</summary>
/// <param name="Colors">How many colours; each fills one container.</param>
/// <param name="WinRate">The share of random games that should win it.</param>
public sealed record Recipe(int Colors, double WinRate)
{
    public const int TallCapacity = 10;

    public LevelDifficulty Difficulty { get; init; }

    public int Capacity { get; init; } = 4;

    /// <summary>The capacities of the empty containers that end the level.</summary>
    public int[] Spares { get; init; } = [4, 4];

    /// <summary>Whether some of the liquid starts in one tall container, which leaves as much room in the others.</summary>
    public bool HasTallContainer { get; init; }

    /// <summary>How many containers hide what lies under their top.</summary>
    public int HidingContainers { get; init; }

    public int Locks { get; init; }

    public bool HasFirstTryMarker { get; init; }

    /// <summary>The palette indices of its colours, one for each; with none, the first ones in order.</summary>
    public int[]? Palette { get; init; }

    public int[] ColorIds => Palette ?? [.. Enumerable.Range(0, Colors)];
}
