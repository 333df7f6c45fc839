namespace Zarvane.Engine.Frames;

/// <summary>The waits under way, ended in the order in which they began.</summary>
internal sealed class WaitList
{
    private readonly List<PendingWait> _waits = [];

    public void Add(PendingWait wait) => _waits.Add(wait);

    public void Update()
    {
        // Ending a wait runs the code after it, which may append more.
        var count = _waits.Count;
        for (var i = 0; i < count; i++)
            _waits[i].Update();
        _waits.RemoveAll(static wait => wait.Task.IsCompleted);
    }
}

internal sealed class PendingWait(CancellationToken token) : TaskCompletionSource
{
    // Sixty frames of 1/60 s must add up to a second despite rounding.
    private const float Tolerance = 1e-4f;

    private readonly int _firstFrame = Clock.Frame;

    public float Left { get; set; }
    public bool IsUnscaled { get; init; }
    public Func<bool>? Condition { get; init; }

    public void Update()
    {
        if (token.IsCancellationRequested)
        {
            SetCanceled(token);
            return;
        }

        if (Clock.Frame == _firstFrame)
            return;

        Left -= IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        try
        {
            if (Left <= Tolerance && Condition?.Invoke() != false)
                SetResult();
        }
        catch (Exception exception)
        {
            SetException(exception);
        }
    }
}
