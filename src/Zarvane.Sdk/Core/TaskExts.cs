namespace Zarvane.Sdk.Core;

public static class TaskExts
{
    /// <summary>For a provider's task that nobody awaits.</summary>
    public static void LogExceptionIfFaulted(this Task task) => task.Forget();

    /// <summary>Waits for the task to end, however it ends, and tells whether it succeeded.</summary>
    internal static async Task<bool> Succeeds(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        return task.IsCompletedSuccessfully;
    }
}
