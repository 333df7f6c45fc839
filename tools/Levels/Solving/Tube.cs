using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Solving;

/// <summary>An unchanging snapshot of all that the rules can tell about a container. Positions share their tubes.</summary>
public sealed class Tube
{
    private const ulong HashFactor = 0x9E3779B97F4A7C15;

    private readonly int _capacity;
    private readonly int[] _colors;
    private readonly int _hiddenMask;
    private readonly ContainerModifier? _lock;
    private readonly bool _isFinished;

    public Tube(int capacity, int[] colors, int hiddenMask = 0, ContainerModifier? activeLock = null, bool isFinished = false)
    {
        _capacity = capacity;
        _colors = colors;
        _hiddenMask = hiddenMask;
        _lock = activeLock;
        _isFinished = isFinished;

        var lockCode = activeLock is null ? 0 : activeLock is UnlockedWithColorModifier colorLock ? colorLock.colorId + 2 : 1;
        Key = Mix(Mix(Mix(Mix(0, capacity), hiddenMask), lockCode), isFinished ? 1 : 0);
        for (var i = 0; i < colors.Length; i++)
        {
            Key = Mix(Key, colors[i]);
            if (i > 0 && colors[i] != colors[i - 1])
                Seams++;
        }
    }

    /// <summary>Raw ids, bottom first.</summary>
    public ReadOnlySpan<int> Colors => _colors;

    /// <summary>A 64-bit hash that is the same in every run.</summary>
    public ulong Key { get; }

    /// <summary>The places where one colour lies on another.</summary>
    public int Seams { get; }

    /// <summary>Whether a move between two other containers can change this one.</summary>
    public bool CanResolve => _lock is not null || (_colors.Length > 0 && IsHidden(_colors.Length - 1));

    public static Tube Of(ContainerData container)
    {
        var colors = new int[container.content.Count];
        var hiddenMask = 0;
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = container.content[i].id;
            if (container.content[i].GetVisibleColor() < 0)
                hiddenMask |= 1 << i;
        }

        var activeLock = container.CanInteractModifier ? null : container.modifier?.Clone();
        return new Tube(container.maxCapacity, colors, hiddenMask, activeLock, container.CheckIsfEligibleForWin());
    }

    public static ulong Mix(ulong hash, int value)
    {
        hash = (hash + (ulong)value + 1) * HashFactor;
        return hash ^ (hash >> 29);
    }

    /// <summary>Makes the container at that index of a level what this tube describes.</summary>
    public void CopyTo(ContainerData container, int index)
    {
        container.maxCapacity = _capacity;
        container.modifier = _lock?.Clone();
        container.SetFinished(_isFinished);
        container.content.Clear();
        for (var i = 0; i < _colors.Length; i++)
        {
            var hidden = IsHidden(i) ? new HiddenModifier() : null;
            hidden?.Initialize(index);
            container.AddTop(new ContentData(_colors[i], hidden));
        }
    }

    private bool IsHidden(int slot) => (_hiddenMask & (1 << slot)) != 0;
}
