namespace Zarvane.Quarra.Puzzle.Rules;

/// <summary>The two raw ids that the merge perk joined, and the id they became.</summary>
public readonly record struct MergeColorData(int id0, int id1, int resultId)
{
    /// <summary>Lies beyond every palette's table, so it is painted in the palette's merged colour.</summary>
    public const int MergedId = 64;

    public bool Includes(int id) => id == id0 || id == id1;
}
