/*
 * Wraps a subclass's asynchronous start-up with log lines and a completion flag.
 */
namespace Zarvane.Common.Injection;

/// <summary>App-wide logic that the start-up sequence initialises once.</summary>
public abstract class Service
{
    public bool IsInitialized { get; private set; }

    public async Task Initialize()
    {
        var initialization = InitializeInternal();
        Log.Info("Start Initialize " + GetType().Name);
        await initialization;
        Log.Info("Finish Initialize " + GetType().Name);
        // Reached only when the awaited task succeeds; a failure goes to the caller and leaves
        // this false.
        IsInitialized = true;
    }

    protected abstract Task InitializeInternal();
}
