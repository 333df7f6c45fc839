using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Zarvane.Engine.Scenes;

/// <summary>The life-cycle hooks of <see cref="Behaviour"/>, each named after its method without the "On".</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    FixedStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusChanged,
    Quit,
}

/// <summary>The enabled behaviours that override one hook, so that a frame costs nothing for those that do not.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly ConcurrentDictionary<Type, int> OverriddenHooks = new();

    private readonly List<Behaviour> _behaviours = [];
    private readonly int _bit = 1 << (int)hook;

    public void Add(Behaviour behaviour)
    {
        if ((behaviour.ListedHooks & _bit) != 0 || (OverriddenHooks.GetOrAdd(behaviour.GetType(), FindOverrides) & _bit) == 0)
            return;

        behaviour.ListedHooks |= _bit;
        _behaviours.Add(behaviour);
    }

    public void Run()
    {
        var count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            if (_behaviours[i] is { IsActiveAndEnabled: true, IsStarted: true } behaviour)
                behaviour.Call(hook);
        }
    }

    public void DropDisabled()
    {
        // Run at the end of every frame, in which mostly none was disabled: nothing is written until one was.
        var behaviours = CollectionsMarshal.AsSpan(_behaviours);
        var kept = 0;
        for (var i = 0; i < behaviours.Length; i++)
        {
            var behaviour = behaviours[i];
            if (!behaviour.IsActiveAndEnabled)
            {
                behaviour.ListedHooks &= ~_bit;
                continue;
            }

            if (kept != i)
                behaviours[kept] = behaviour;
            kept++;
        }

        if (kept < behaviours.Length)
            _behaviours.RemoveRange(kept, behaviours.Length - kept);
    }

    private static int FindOverrides(Type type) => Enum.GetValues<Hook>()
        .Where(hook => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == $"On{hook}" && method.DeclaringType != typeof(Behaviour)))
        .Sum(hook => 1 << (int)hook);
}
