/*
 * Finds the shot sets by reflection, so a new concrete class with a parameterless constructor
 * joins without being registered.
 */
namespace Quarra.Playtest.Shots;

/// <summary>Every <see cref="IShotSet"/>, by name.</summary>
public static class ShotSets
{
    /// <summary>
    /// MenuShots is listed as "menu". Two classes that shorten to the same name make this throw.
    /// </summary>
    private static readonly SortedDictionary<string, Type> Types = new(typeof(IShotSet).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IShotSet)) && !type.IsAbstract)
        .ToDictionary(type => type.Name.Replace("Shots", "").ToLowerInvariant()));

    public static IEnumerable<string> Names => Types.Keys;

    public static IShotSet Named(string name) => (IShotSet)Activator.CreateInstance(Types[name])!;
}
