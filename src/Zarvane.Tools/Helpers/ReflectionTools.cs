using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Zarvane.Tools.Helpers;

/// <summary>Finds what settings objects hold. Seeded meshes depend on the order in which fields are listed here.</summary>
public static class ReflectionTools
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The fields of the object's own type as declared, then the non-private ones of each base type outward.</summary>
    public static FieldInfo[] GetAllFieldInfo(object instance)
    {
        var fields = FieldsDeclaredBy(instance.GetType());
        for (var type = instance.GetType().BaseType; type != null; type = type.BaseType)
            fields = fields.Concat(FieldsDeclaredBy(type).Where(field => !field.IsPrivate));
        return [.. fields];
    }

    public static List<FieldInfo> GetAllFieldInfoWithAttribute<T>(object instance) where T : Attribute =>
        [.. GetAllFieldInfo(instance).Where(field => field.IsDefined(typeof(T)))];

    /// <summary>The marked fields with their marks. A recursive search looks into each object once.</summary>
    public static List<(FieldInfo Field, T Attribute)> GetAllFieldInfoAndAttributeWithAttribute<T>(
        object instance, bool recursive = false) where T : Attribute
    {
        List<(FieldInfo, T)> found = [];
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Search(instance);
        return found;

        void Search(object? holder)
        {
            if (!HasSearchableFields(holder) || !visited.Add(holder))
                return;

            foreach (var field in GetAllFieldInfo(holder))
            {
                if (field.GetCustomAttributes<T>().FirstOrDefault() is { } attribute)
                    found.Add((field, attribute));
                if (recursive)
                    Search(field.GetValue(holder));
            }
        }
    }

    /// <summary>The values of fields of type <typeparamref name="T"/>, depth first. Collections are not entered.</summary>
    /// <param name="excludedTypes">Field types to skip, on <paramref name="instance"/> itself but not below it.</param>
    public static List<T> GetAllFields<T>(
        object? instance, bool recursive = false, float maxDepth = 10, IEnumerable<Type>? excludedTypes = null)
    {
        List<T> found = [];
        if (!HasSearchableFields(instance) || maxDepth < 0)
            return found;

        foreach (var field in GetAllFieldInfo(instance))
        {
            if (excludedTypes?.Contains(field.FieldType) == true)
                continue;

            var value = field.GetValue(instance);
            if (field.FieldType.IsAssignableTo(typeof(T)) && value is T match)
                found.Add(match);
            if (recursive)
                found.AddRange(GetAllFields<T>(value, recursive, maxDepth - 1));
        }

        return found;
    }

    /// <summary>The <typeparamref name="T"/> fields that the object's own type declares, empty ones included.</summary>
    public static List<(T? Value, FieldInfo Field)> GetAllFieldsWithInfo<T>(object instance) =>
    [
        .. FieldsDeclaredBy(instance.GetType())
            .Where(field => field.FieldType.IsAssignableTo(typeof(T)))
            .Select(field => ((T?)field.GetValue(instance), field)),
    ];

    /// <summary>One new instance of each concrete subclass of <typeparamref name="T"/> in its own assembly.</summary>
    public static List<T> GetEnumerableOfType<T>(params object[] constructorArgs) where T : class =>
        [.. ConcreteSubclassesOf<T>().Select(type => (T)Activator.CreateInstance(type, constructorArgs)!)];

    /// <summary>The same for generic subclasses, which are closed over <paramref name="types"/>.</summary>
    public static List<T> GetEnumerableOfType<T>(Type[] types, params object[] constructorArgs) where T : class =>
        [.. ConcreteSubclassesOf<T>().Select(type => (T)Activator.CreateInstance(type.MakeGenericType(types), constructorArgs)!)];

    private static IEnumerable<Type> ConcreteSubclassesOf<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false } && type.IsSubclassOf(typeof(T)));

    // The runtime promises no order of its own; metadata tokens follow the source.
    private static IEnumerable<FieldInfo> FieldsDeclaredBy(Type type) =>
        type.GetFields(DeclaredFields).OrderBy(field => field.MetadataToken);

    // A delegate leads back to its subscribers, which are not content. Pointers and native integers box anew for ever.
    private static bool HasSearchableFields([NotNullWhen(true)] object? value) =>
        value is not (null or Delegate or Pointer or nint or nuint)
        && Type.GetTypeCode(value.GetType()) == TypeCode.Object;
}
