/*
 * Compares vectors by distance and throws when they lie too far apart.
 */
namespace Zarvane.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        // Negated so that a NaN distance fails too.
        if (!(Vector3.Distance(expected, actual) <= tolerance))
            throw new InvalidOperationException($"Expected {expected} but got {actual}");
    }
}
