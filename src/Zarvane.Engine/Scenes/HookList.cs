using System.Collections.Concurrent;
using System.Reflection;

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
        var kept = 0;
        for (var i = 0; i < _behaviours.Count; i++)
        {
            if (_behaviours[i].IsActiveAndEnabled)
                _behaviours[kept++] = _behaviours[i];
            else
                _behaviours[i].ListedHooks &= ~_bit;
        }

        _behaviours.RemoveRange(kept, _behaviours.Count - kept);
    }

    private static int FindOverrides(Type type) => Enum.GetValues<Hook>()
        .Where(hook => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == $"On{hook}" && method.DeclaringType != typeof(Behaviour)))
        .Sum(hook => 1 << (int)hook);
}
