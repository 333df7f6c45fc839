using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Zarvane.Common.Injection;

/// <summary>
/// How the parts of the game find each other. It fills the empty <see cref="InjectAttribute"/> fields of an object with
/// instances that it makes on first request: one for the run, or one for each owning scene object. A field that it cannot
/// fill (an interface, an abstract class, a type without a parameterless constructor, a cycle of constructors that resolve
/// themselves) throws an <see cref="InjectionException"/> that names the field, its type and the type that asked.
/// </summary>
public sealed class Injector
{
    /// <summary>The owner id of everything that is shared app-wide.</summary>
    public const int AppWide = 0;

    // Facts about types, so they may outlive an engine.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _injectionPoints = new();

    private readonly Dictionary<int, Dictionary<Type, object>> _cache = [];

    // What is being made right now, with the field that asked for it: a constructor that resolves itself may ask again.
    private readonly List<(Type Type, int OwnerId, FieldInfo? Field, Type? Asker)> _making = [];

    public static Injector Instance => EngineState.Get<Injector>();

    /// <summary>The app-wide instance of a type.</summary>
    public static T Get<T>() where T : class => (T)Instance.ResolveType(typeof(T), null, AppWide);

    /// <summary>
    /// Starts afresh and scans an assembly ahead of time; other types are scanned when first met. Throws once, naming every
    /// field of the assembly that cannot be filled. A generic type is scanned as what it is closed to, at its first resolve.
    /// </summary>
    public static void Setup(Assembly assembly)
    {
        Instance.Reset();
        var faults = new List<string>();
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && !type.ContainsGenericParameters))
        {
            try
            {
                ProcessType(type);
            }
            catch (InjectionException fault)
            {
                faults.Add(fault.Message);
            }
        }
        if (faults.Count > 0)
            throw new InjectionException(string.Join("\n", faults));
    }

    /// <summary>Fills the fields that are still empty. A field that was set beforehand keeps its value.</summary>
    public void Resolve(object obj, int ownerId = AppWide)
    {
        var asker = obj.GetType();
        foreach (var field in ProcessType(asker))
        {
            var value = GetValue(field.FieldType, IdFor(field.FieldType, ownerId), field, asker);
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

    public object ResolveType(Type type, object? obj, int ownerId)
    {
        if (Unfillable(type) is { } reason)
            throw new InjectionException($"{Describe(null, obj?.GetType())} cannot be made: {type.FullName} is {reason}.");
        return GetValue(type, IdFor(type, ownerId), null, obj?.GetType());
    }

    public void Reset() => _cache.Clear();

    private static int IdFor(Type type, int ownerId) =>
        type.IsDefined(typeof(SingletonAttribute), inherit: false) ? AppWide : ownerId;

    /// <summary>The injectable fields of a type. The first resolve of a type with a field that cannot be filled throws.</summary>
    private static FieldInfo[] ProcessType(Type type) =>
        _injectionPoints.GetOrAdd(type, static owner =>
        {
            FieldInfo[] fields = [.. ProcessInjectionPoints(owner)];
            foreach (var field in fields)
            {
                if (Unfillable(field.FieldType) is { } reason)
                    throw new InjectionException($"{Describe(field, owner)} cannot be injected: {field.FieldType.FullName} is {reason}.");
            }
            return fields;
        });

    /// <summary>Why the injector cannot make an instance of a type, or null when it can.</summary>
    private static string? Unfillable(Type type) => type switch
    {
        { IsInterface: true } => "an interface",
        { IsAbstract: true } => "abstract",
        { IsValueType: true } => "a value type, which is never empty",
        { ContainsGenericParameters: true } => "an open generic type",
        _ when type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            is null => "without a parameterless constructor",
        _ => null,
    };

    /// <summary>Who asked, for a message: the field and its type, and the type that was resolved.</summary>
    private static string Describe(FieldInfo? field, Type? asker) => field switch
    {
        null => "What " + (asker?.FullName ?? "the code") + " asked for",
        _ when field.DeclaringType == asker => $"The field {field.Name} ({field.FieldType.FullName}) of {asker?.FullName}",
        _ => $"The field {field.Name} ({field.FieldType.FullName}) of {asker?.FullName}, declared on {field.DeclaringType?.FullName}",
    };

    private static IEnumerable<FieldInfo> ProcessInjectionPoints(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsDefined(typeof(InjectAttribute)))
            .Concat(ProcessInjectionPoints(type.BaseType));

    private object GetValue(Type type, int ownerId, FieldInfo? field, Type? asker)
    {
        if (!_cache.TryGetValue(ownerId, out var owned))
            _cache[ownerId] = owned = [];
        if (!owned.TryGetValue(type, out var value))
            owned[type] = value = Make(type, ownerId, field, asker);
        return value;
    }

    private object Make(Type type, int ownerId, FieldInfo? field, Type? asker)
    {
        if (_making.FindIndex(made => made.Type == type && made.OwnerId == ownerId) is var first and >= 0)
        {
            var cycle = _making.Skip(first).Select(made => Describe(made.Field, made.Asker)).Append(Describe(field, asker));
            throw new InjectionException(
                $"{type.FullName} is asked for while it is being made, by constructors that resolve themselves: "
                + string.Join(" -> ", cycle) + ".");
        }

        _making.Add((type, ownerId, field, asker));
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is InjectionException wiring)
        {
            ExceptionDispatchInfo.Throw(wiring);
            throw;
        }
        finally
        {
            _making.RemoveAt(_making.Count - 1);
        }
    }
}
