using Zarvane.Engine.Tweens;

namespace Zarvane.Common.ScriptableTweens;

/// <summary>Plays a <see cref="ScriptableTween"/> on its own object. Playing it again takes a reset.</summary>
public sealed class TweenSequenceBrain : Behaviour
{
    public required ScriptableTween settings;

    /// <summary>Added to the delay of the settings.</summary>
    public float delay;
    public bool autoStart;

    private Tween? _sequence;

    public event Action? onEnd;

    public void Play() => BuildSequence().Play();

    public Task PlayAsync()
    {
        Play();
        return BuildSequence().Completion;
    }

    /// <summary>Sequences only run forward, so this does nothing.</summary>
    public void PlayBackwards()
    {
    }

    public void Finish()
    {
        // The sequence goes first: a step that has not begun would take the end value for its start, and replay as nothing.
        BuildSequence().Complete();
        settings.Finish(Object);
    }

    public void Reset()
    {
        BuildSequence().Rewind();
        settings.Rewind(Object);
    }

    protected override void OnCreate() => BuildSequence();

    protected override void OnStart()
    {
        if (autoStart)
            Play();
    }

    /// <summary>Builds once, at creation or when a caller comes before that.</summary>
    private Tween BuildSequence() => _sequence ??= settings.GenerateSequence(Object)
        .Delayed(settings.delay + delay)
        .Reusable()
        .OnComplete(() => onEnd?.Invoke());
}
