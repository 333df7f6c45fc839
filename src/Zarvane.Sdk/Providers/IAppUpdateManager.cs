namespace Zarvane.Sdk.Providers;

public enum UpdateAvailability
{
    UpdateNotAvailable,
    UpdateAvailable,
}

public sealed record AppUpdateInfo(UpdateAvailability Availability, int AvailableVersionCode, int? ClientVersionStalenessDays);

/// <summary>Asks the store whether it has a newer version of the game.</summary>
public interface IAppUpdateManager
{
    Task<AppUpdateInfo> GetAppUpdateInfo();
}
