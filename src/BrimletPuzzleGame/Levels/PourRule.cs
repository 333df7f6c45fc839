namespace BrimletPuzzleGame.Levels;

/// <summary>The rule of the bottle game, over the liquid in a bottle: its colours, bottom first.</summary>
public static class PourRule
{
    /// <summary>How many units of the top colour lie on each other.</summary>
    public static int TopRun(ReadOnlySpan<int> liquid) =>
        liquid.IsEmpty ? 0 : liquid.Length - 1 - liquid.LastIndexOfAnyExcept(liquid[^1]);

    public static bool IsFull(ReadOnlySpan<int> liquid) => liquid.Length >= Bottle.Capacity;

    /// <summary>Full of one colour. A level is complete when it has as many sorted bottles as colours.</summary>
    public static bool IsSorted(ReadOnlySpan<int> liquid) => TopRun(liquid) == Bottle.Capacity;

    public static bool CanPick(ReadOnlySpan<int> liquid) => !liquid.IsEmpty && !IsSorted(liquid);

    public static bool Accepts(ReadOnlySpan<int> target, int color) => target.IsEmpty || (!IsFull(target) && target[^1] == color);

    /// <summary>How many units a pour moves: the source's top run as far as there is room, or 0 when it is refused.</summary>
    public static int Amount(ReadOnlySpan<int> source, ReadOnlySpan<int> target) =>
        CanPick(source) && Accepts(target, source[^1]) ? Math.Min(TopRun(source), Bottle.Capacity - target.Length) : 0;
}
