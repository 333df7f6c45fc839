namespace Zarvane.Engine.Tweens;

/// <summary>Tweens on one timeline. Fill it in the frame that makes it, and set a tween's options before adding it.</summary>
public sealed class Sequence(SceneObject? owner) : Tween(owner, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _shownTime = float.NegativeInfinity;

    private protected override IEnumerable<Tween> Steps => _steps.Select(step => step.Tween);

    /// <summary>Starts a tween when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Driver = this;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        _lastStart = time;

        // An endless step plays for as long as the sequence does, and counts as one loop.
        var length = float.IsFinite(tween.TotalDuration) ? tween.TotalDuration : tween.Delay + tween.Duration;
        Duration = MathF.Max(Duration, time + length);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    public Sequence AppendCall(Action callback) => InsertCall(Duration, callback);

    public Sequence InsertCall(float time, Action callback) => Insert(time, After(null, 0f, callback));

    private protected override void Apply(float progress, int increments)
    {
        var time = float.IsFinite(progress) ? progress * Duration : progress;
        var isForward = time >= _shownTime;
        _shownTime = time;

        // Backward, the earliest step goes last, so that it has the final word on a value that several change.
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, tween) = _steps[isForward ? i : _steps.Count - 1 - i];
            var hasEnded = progress == 1f && float.IsFinite(tween.TotalDuration);
            if (!isForward || time >= start)
                tween.Seek(hasEnded ? tween.TotalDuration : time - start);
        }
    }

    private protected override void WrapAround()
    {
        Apply(1f, 0);
        Apply(float.NegativeInfinity, 0);
    }
}
