using System.Globalization;

namespace Zarvane.Sdk.Updates;

public static class AppVersion
{
    /// <summary>Compares dotted versions component by component. A missing component counts as 0.</summary>
    /// <exception cref="FormatException">A version is not digits and dots.</exception>
    public static int Compare(string? left, string? right)
    {
        var (a, b) = (Components(left), Components(right));
        return Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => a.ElementAtOrDefault(i).CompareTo(b.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0);
    }

    private static int[] Components(string? version) =>
        Array.ConvertAll((version ?? "").Split('.'), part => int.Parse(part, NumberStyles.None, CultureInfo.InvariantCulture));
}
