namespace Zarvane.Sdk.Updates;

/// <summary>Asks a store whether it has an update.</summary>
public abstract class CheckerUpdate
{
    /// <summary>False until a check has finished.</summary>
    public bool IsUpdateAvailableResult { get; protected set; }

    public abstract Task CheckForUpdateAvailable();
}
