using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Zarvane.Common.Injection;

/// <summary>
/// Checks a start-up's list of services against the code: a <see cref="Service"/> that no start-up resolves is made by
/// the injector with its own fields empty, and would fail much later.
/// </summary>
public static class ServiceRoster
{
    // Facts about assemblies, so they may outlive an engine.
    private static readonly ConcurrentDictionary<Assembly, Type[]> KnownServices = new();

    /// <summary>Throws, naming each service of the code that the list lacks.</summary>
    public static void Require(IEnumerable<Service> listed, string list, Assembly code)
    {
        var missing = Unlisted(listed.Select(service => service.GetType()), code);
        if (missing.Count > 0)
        {
            throw new InjectionException(
                $"{string.Join(", ", missing.Select(type => type.FullName))} {(missing.Count == 1 ? "is a service" : "are services")}"
                + $" that {list} does not list: every service is resolved and started there.");
        }
    }

    /// <summary>The concrete services of an assembly and of the assemblies it uses, less those listed.</summary>
    public static IReadOnlyList<Type> Unlisted(IEnumerable<Type> listed, Assembly code) =>
        [.. KnownServices.GetOrAdd(code, Scan).Except(listed)];

    /// <summary>The assembly and those it uses, directly or not, but for the runtime's own.</summary>
    public static IReadOnlyList<Assembly> Reached(Assembly code)
    {
        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        var seen = new HashSet<string>();
        var pending = new Stack<Assembly>([code]);
        var found = new List<Assembly>();
        while (pending.TryPop(out var assembly))
        {
            if (!seen.Add(assembly.GetName().FullName) || assembly.Location.StartsWith(runtime, StringComparison.Ordinal))
                continue;
            found.Add(assembly);
            foreach (var name in assembly.GetReferencedAssemblies().Where(name => !seen.Contains(name.FullName)))
                pending.Push(Assembly.Load(name));
        }
        return found;
    }

    /// <summary>What the code reaches that can use the injector: the assembly that declares it and those that reference it.</summary>
    public static IReadOnlyList<Assembly> Wired(Assembly code)
    {
        var root = typeof(Service).Assembly.GetName().Name;
        return
        [
            .. Reached(code)
                .Where(assembly => assembly.GetName().Name == root || assembly.GetReferencedAssemblies().Any(name => name.Name == root)),
        ];
    }

    /// <summary>The services of what the code reaches.</summary>
    private static Type[] Scan(Assembly code) =>
        [
            .. Wired(code)
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(Service)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal),
        ];
}
