using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarra.Playtest.Bench;

/// <summary>What a running game holds on to.</summary>
/// <param name="Objects">Scene objects and behaviours that can be reached from the engine, destroyed ones included.</param>
/// <param name="Subscribers">Handlers on the events of everything that can be reached from the engine.</param>
public readonly record struct Census(int Objects, int Subscribers, int GpuResources, long HeapBytes)
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Of(GameEngine engine)
    {
        var (objects, subscribers) = Walk(engine);
        return new Census(objects, subscribers, engine.Host.Graphics?.LiveResources ?? 0, GC.GetTotalMemory(true));
    }

    /// <summary>The largest growth of the four, in percent.</summary>
    public double GrowthSince(Census before) => Math.Round(100 * new[]
    {
        Growth(before.Objects, Objects),
        Growth(before.Subscribers, Subscribers),
        Growth(before.GpuResources, GpuResources),
        Growth(before.HeapBytes, HeapBytes),
    }.Max(), 2);

    private static double Growth(long before, long after) => (double)(after - before) / Math.Max(before, 1);

    // Not inlined, so that its tables are garbage by the time the heap is measured.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (int Objects, int Subscribers) Walk(object root)
    {
        var (seen, pending) = (new HashSet<object>(ReferenceEqualityComparer.Instance), new Stack<object?>([root]));
        var fields = new Dictionary<Type, (FieldInfo Field, bool IsEvent)[]>();
        var (objects, subscribers) = (0, 0);
        while (pending.TryPop(out var next))
        {
            if (next is null or string or MemberInfo or Assembly or Thread || !seen.Add(next))
                continue;

            objects += next is SceneObject or Behaviour ? 1 : 0;
            var type = next.GetType();
            if (next is Array array && MayHoldReferences(type.GetElementType()!))
            {
                foreach (var element in array)
                    pending.Push(element);
            }

            if (!fields.TryGetValue(type, out var known))
                fields[type] = known = [.. FieldsOf(type)];
            foreach (var (field, isEvent) in known)
            {
                pending.Push(field.GetValue(next));
                subscribers += isEvent && pending.Peek() is Delegate handlers ? handlers.GetInvocationList().Length : 0;
            }
        }

        return (objects, subscribers);
    }

    private static IEnumerable<(FieldInfo, bool)> FieldsOf(Type? type) => type is null ? [] : type.GetFields(Own)
        .Where(field => MayHoldReferences(field.FieldType))
        .Select(field => (field, type.GetEvent(field.Name, Own) is not null))
        .Concat(FieldsOf(type.BaseType));

    private static bool MayHoldReferences(Type type) => !type.IsPrimitive && !type.IsPointer && !type.IsFunctionPointer
        && (!type.IsValueType || type.GetFields(Own).Any(field => MayHoldReferences(field.FieldType)));
}
