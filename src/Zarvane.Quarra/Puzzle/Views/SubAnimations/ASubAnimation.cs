namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>A small effect that a container animation runs on a transform, during a window of its own duration.</summary>
public abstract class ASubAnimation : IDisposable
{
    /// <summary>Where the window opens, as a share of the owner's duration.</summary>
    public float startRatio;

    public float endRatio = 1;

    protected float _timer;
    protected Action? doAction;

    private float _waitDuration;

    // Made once: a method group turned into a delegate is a new one each time, and a pour starts these over.
    private Action? _normal, _wait;

    /// <summary>The window's length in seconds.</summary>
    public float Duration { get; private set; }

    public Vector3 Size { get; private set; }
    public Transform Transform { get; private set; } = null!;

    /// <summary>Starts over. A window that opens at once has its start effect here, even if nobody steps it afterwards.</summary>
    public virtual void Initialize(Transform transform, Vector3 size, float duration, float delay)
    {
        (Transform, Size) = (transform, size);
        Duration = (endRatio - startRatio) * duration;
        _waitDuration = (startRatio * duration) + delay;
        if (_waitDuration <= 0)
            SetModeNormal();
        else
            SetModeWait();
    }

    public abstract ASubAnimation Clone();

    public void Process() => doAction?.Invoke();

    public virtual void Dispose() => (Transform, doAction) = (null!, null);

    protected virtual void SetModeNormal() => (_timer, doAction) = (0, _normal ??= DoActionNormal);

    protected virtual void DoActionNormal()
    {
        _timer += Clock.Delta;
        if (Duration <= _timer)
            SetModeVoid();
    }

    protected void SetModeVoid() => doAction = null;

    private void SetModeWait() => (_timer, doAction) = (0, _wait ??= DoActionWait);

    private void DoActionWait()
    {
        _timer += Clock.Delta;
        if (_waitDuration <= _timer)
            SetModeNormal();
    }
}

/// <summary>The base of the concrete kinds.</summary>
public abstract class SubAnimation : ASubAnimation;
