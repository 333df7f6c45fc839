namespace Zarvane.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment that it is made, reads its start value at its first step, and dies when it
/// completes, is killed, or its owner is destroyed. Its <see cref="Completion"/> ends when it completes or is killed; the
/// destruction of its owner cancels the wait.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private TaskCompletionSource? _completion;
    private Ease _ease;
    private LoopType _loopType;
    private int _nLoop = 1;
    private int _loop;
    private float _position;
    private bool _hasBegun;
    private bool _isReusable;
    private bool _isUnscaled;

    private protected Tween(SceneObject? owner, Ease ease)
    {
        (Owner, _ease) = (owner, ease);
        EngineState.Get<TweenRunner>().Add(this);
    }

    public SceneObject? Owner { get; private set; }

    /// <summary>False once it has been killed, or has completed without being <see cref="Reusable"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    public float Delay { get; private set; }

    /// <summary>Multiplies the passing of its time. A step of a sequence goes at the sequence's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds for one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds for the delay and all loops; infinite when it never ends.</summary>
    public float TotalDuration => _nLoop < 0 ? float.PositiveInfinity : Delay + Duration * _nLoop;

    public Task Completion => IsActive && !IsComplete ? (_completion ??= new()).Task : Task.CompletedTask;

    /// <summary>The sequence that drives this tween in place of the frame loop.</summary>
    internal Sequence? Driver { get; set; }

    /// <summary>The tweens that this one drives, and takes with it when it is stopped.</summary>
    private protected virtual IEnumerable<Tween> Steps => [];

    /// <summary>Stops for good, where it is or at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsActive = false;
        foreach (var step in Steps)
            step.Kill();
        ReleaseWaiters();
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration))
            Seek(TotalDuration);
    }

    /// <summary>Goes back to before the delay, and pauses.</summary>
    public void Rewind()
    {
        Seek(-1f);
        (_position, IsPaused) = (0f, true);
    }

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Shows the tween as it is at a time counted from before its delay.</summary>
    public void Seek(float time)
    {
        var total = TotalDuration;
        if (!IsActive || (IsComplete && time >= total))
            return;

        if (Owner?.IsAlive == false)
        {
            Abandon();
            return;
        }

        _position = MathF.Min(time, total);
        IsComplete = time >= total;
        if (time < Delay && !_hasBegun)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            _started?.Invoke();
            Begin();
        }

        Show(_position - Delay);
        _updated?.Invoke();
        if (IsComplete && IsActive)
            Finish();
    }

    internal void Advance()
    {
        if (Owner?.IsAlive == false)
            Abandon();
        else if (IsPlaying)
            Seek(_position + (_isUnscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed);
    }

    private protected virtual void Begin()
    {
    }

    /// <param name="progress">Eased, from 0 to 1 within a loop; negative infinity before the start.</param>
    /// <param name="increments">The incremental loops that lie behind.</param>
    private protected abstract void Apply(float progress, int increments);

    /// <summary>Called between two loops that both play forward.</summary>
    private protected virtual void WrapAround()
    {
    }

    private void Show(float time)
    {
        if (time < 0f)
        {
            _loop = 0;
            Apply(float.NegativeInfinity, 0);
            return;
        }

        var loop = IsComplete ? _nLoop - 1 : Duration > 0f ? (int)(time / Duration) : 0;
        var t = IsComplete || Duration <= 0f ? 1f : time / Duration - loop;
        if (loop > _loop && _loopType != LoopType.Yoyo)
            WrapAround();
        _loop = loop;

        if (_loopType == LoopType.Yoyo && loop % 2 == 1)
            t = 1f - t;
        Apply(_ease.Evaluate(t), _loopType == LoopType.Incremental ? loop : 0);
    }

    private void Finish()
    {
        IsActive = _isReusable || Driver is not null;
        try
        {
            _completed?.Invoke();
        }
        finally
        {
            ReleaseWaiters();
        }
    }

    private void Abandon()
    {
        IsActive = false;
        foreach (var step in Steps)
            step.Abandon();
        _completion?.TrySetCanceled();
    }

    private void ReleaseWaiters()
    {
        var completion = _completion;
        _completion = null;
        completion?.TrySetResult();
    }
}
