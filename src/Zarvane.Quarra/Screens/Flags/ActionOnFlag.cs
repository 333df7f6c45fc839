using System.Runtime.CompilerServices;
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Flags;

/// <summary>
/// Raises events whenever a state changes, by whether the new state is among the chosen ones. The test is bitwise, so a chosen
/// 3 also takes in 1 and 2. A state of 0 raises nothing until it has been left once.
/// </summary>
public abstract class ActionOnFlag<T> : InjectableBehaviour where T : struct, Enum
{
    /// <summary>The chosen states, combined bitwise.</summary>
    public required T value;
    public bool revert;

    protected T lastState;

    public event Action<bool>? onChanged;

    public event Action? onEnabled;

    public event Action? onDisabled;

    public void Render() => UpdateFlag(GetFlag());

    protected override void OnCreate()
    {
        InitLastState();
        base.OnCreate();
    }

    protected override void OnStart() => Render();

    /// <summary>For a state whose 0 has a meaning: sets <see cref="lastState"/> to something else.</summary>
    protected virtual void InitLastState()
    {
    }

    protected abstract T GetFlag();

    protected virtual void Enable() => onEnabled?.Invoke();

    protected virtual void Disable() => onDisabled?.Invoke();

    protected void UpdateFlag(T flag)
    {
        if (Bits(flag) == Bits(lastState))
            return;

        // Stored first: a listener may change the model, which comes straight back here.
        lastState = flag;
        var isOn = ((Bits(value) & Bits(flag)) == Bits(flag)) != revert;
        onChanged?.Invoke(isOn);
        if (isOn)
            Enable();
        else
            Disable();
    }

    private static int Bits(T state) => Unsafe.BitCast<T, int>(state);
}
