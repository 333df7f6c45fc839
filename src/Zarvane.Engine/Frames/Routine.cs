namespace Zarvane.Engine.Frames;

/// <summary>A coroutine: async work that can be stopped at its next wait.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop = new();

    private Routine()
    {
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs the body up to its first wait. The body must hand the token to every wait.</summary>
    public static Routine Start(Func<CancellationToken, Task> body)
    {
        var routine = new Routine();
        routine.Run(body).Forget();
        return routine;
    }

    public void Stop()
    {
        IsRunning = false;
        _stop.Cancel();
    }

    private async Task Run(Func<CancellationToken, Task> body)
    {
        try
        {
            await body(_stop.Token);
        }
        finally
        {
            IsRunning = false;
        }
    }
}
