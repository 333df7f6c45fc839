namespace Zarvane.Engine.Frames;

/// <summary>
/// Waits on the frame loop. They end after the frame's updates, and never in the frame that began them. Pass an
/// object's <c>Lifetime</c> so that the code after the wait does not outlive it.
/// </summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken token = default) => Add(new PendingWait(token));

    public static Task Seconds(float seconds, CancellationToken token = default) =>
        Add(new PendingWait(token) { Left = seconds });

    public static Task UnscaledSeconds(float seconds, CancellationToken token = default) =>
        Add(new PendingWait(token) { Left = seconds, IsUnscaled = true });

    /// <summary>Asks once a frame; ends at once when the condition already holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        !token.IsCancellationRequested && condition()
            ? Task.CompletedTask
            : Add(new PendingWait(token) { Condition = condition });

    /// <summary>Lets a task run on its own. A failure is logged; a cancellation is an ordinary end.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }

    private static Task Add(PendingWait wait)
    {
        EngineState.Get<WaitList>().Add(wait);
        return wait.Task;
    }
}
