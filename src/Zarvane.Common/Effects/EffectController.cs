using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Effects;

/// <summary>
/// Plays one timed effect: an eased progress from 0 to 1, which a subclass turns into something visible.
/// It is <see cref="Behaviour.Enabled"/> only while it plays, so a subclass sets itself up in OnCreate and not in OnStart.
/// </summary>
public abstract class EffectController : Behaviour
{
    public float duration = 1;
    public Ease ease = Ease.Linear;

    /// <summary>Shapes the progress when <see cref="ease"/> is <see cref="Ease.Custom"/>.</summary>
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut();

    private float _timer;
    private TaskCompletionSource? _completionSource;

    protected EffectController() => Enabled = false;

    public event Action? onPlay;

    protected virtual bool UseUnscaledDeltaTime => false;

    /// <summary>Plays from the beginning, also when it is playing already.</summary>
    public virtual void Play()
    {
        Begin();
        onPlay?.Invoke();
    }

    /// <summary>Plays, or joins the play that is being awaited already. Destroying the effect cancels the task.</summary>
    public Task PlayTask()
    {
        if (_completionSource != null)
            return _completionSource.Task;

        var completion = _completionSource = new TaskCompletionSource();
        Play();
        return completion.Task;
    }

    /// <summary>Jumps to the end, whether or not it was playing.</summary>
    public virtual void Finish()
    {
        (_timer, Enabled) = (0, false);
        SetValue(1);
        OnFinished();

        // Forgotten first: the awaiting code resumes at once, and may play again.
        var completion = _completionSource;
        _completionSource = null;
        completion?.TrySetResult();
    }

    public virtual void Reset() => SetValue(0);

    /// <summary>Plays without telling anyone.</summary>
    protected void Begin()
    {
        Log.Info($"play {Object.Name}");
        (_timer, Enabled) = (0, true);
        Reset();
    }

    /// <param name="progress">Eased, so it may overshoot 0 and 1.</param>
    protected abstract void SetValue(float progress);

    /// <summary>Tidies up after the last value, before the awaiting code resumes.</summary>
    protected virtual void OnFinished()
    {
    }

    protected override void OnUpdate()
    {
        _timer += UseUnscaledDeltaTime ? Clock.UnscaledDelta : Clock.Delta;
        if (_timer >= duration)
        {
            Finish();
            return;
        }

        var ratio = _timer / duration;
        SetValue(ease == Ease.Custom ? animationCurve.Evaluate(ratio) : ease.Evaluate(ratio));
    }

    protected override void OnDestroy() => _completionSource?.TrySetCanceled();
}
