/*
 * Picks random items, or shuffles in place from the end, where each pass settles the slot at last.
 */
namespace Zarvane.Tools.Helpers;

public static class ListTools
{
    public static T Random<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
