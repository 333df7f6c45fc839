using System.Collections.Concurrent;
using System.Reflection;

namespace Zarvane.Common.Injection;

/// <summary>
/// How the parts of the game find each other. It fills the empty <see cref="InjectAttribute"/> fields of an object with
/// instances that it makes on first request: one for the run, or one for each owning scene object.
/// </summary>
public sealed class Injector
{
    /// <summary>The owner id of everything that is shared app-wide.</summary>
    public const int AppWide = 0;

    // Facts about types, so they may outlive an engine.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _injectionPoints = new();

    private readonly Dictionary<int, Dictionary<Type, object>> _cache = [];

    public static Injector Instance => EngineState.Get<Injector>();

    /// <summary>The app-wide instance of a type.</summary>
    public static T Get<T>() where T : class => (T)Instance.ResolveType(typeof(T), null, AppWide);

    /// <summary>Starts afresh and scans an assembly ahead of time. Other types are scanned when first met.</summary>
    public static void Setup(Assembly assembly)
    {
        Instance.Reset();
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract))
            ProcessType(type);
    }

    /// <summary>Fills the fields that are still empty. A field that was set beforehand keeps its value.</summary>
    public void Resolve(object obj, int ownerId = AppWide)
    {
        foreach (var field in ProcessType(obj.GetType()))
        {
            var value = ResolveType(field.FieldType, obj, ownerId);
            if (field.GetValue(obj) is null)
                field.SetValue(obj, value);
        }
    }

    /// <summary>Resolves for a scene object, whose own instances are released when it is destroyed.</summary>
    public void Resolve(object obj, SceneObject owner)
    {
        var wasKnown = _cache.ContainsKey(owner.Id);
        Resolve(obj, owner.Id);
        if (!wasKnown && _cache.ContainsKey(owner.Id))
            owner.Lifetime.Register(() => _cache.Remove(owner.Id));
    }

    public object ResolveType(Type type, object? obj, int ownerId) =>
        GetValue(type, type.IsDefined(typeof(SingletonAttribute), inherit: false) ? AppWide : ownerId);

    public void Reset() => _cache.Clear();

    private static FieldInfo[] ProcessType(Type type) =>
        _injectionPoints.GetOrAdd(type, static owner => [.. ProcessInjectionPoints(owner)]);

    private static IEnumerable<FieldInfo> ProcessInjectionPoints(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsDefined(typeof(InjectAttribute)))
            .Concat(ProcessInjectionPoints(type.BaseType));

    private object GetValue(Type type, int ownerId)
    {
        if (!_cache.TryGetValue(ownerId, out var owned))
            _cache[ownerId] = owned = [];
        if (!owned.TryGetValue(type, out var value))
            owned[type] = value = Activator.CreateInstance(type, nonPublic: true)!;
        return value;
    }
}
