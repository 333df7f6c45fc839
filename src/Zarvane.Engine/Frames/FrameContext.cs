using System.Collections.Concurrent;

namespace Zarvane.Engine.Frames;

/// <summary>Brings continuations back to the frame loop, from whichever thread their task ended on.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; anything that it posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // Its owner was destroyed: an ordinary end.
            }
            catch (Exception exception)
            {
                Log.Uncaught(exception);
            }
        }
    }
}
