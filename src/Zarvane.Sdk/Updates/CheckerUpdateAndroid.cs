/*
 * Asks the app store provider about a newer version and keeps the answer as a flag for the caller
 * to read once the task has finished. A ProviderException counts as no update; other exceptions
 * reach the caller.
 */
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Updates;

public sealed class CheckerUpdateAndroid : CheckerUpdate
{
    /// <summary>
    /// Taken once at construction, so a provider replaced later is not used.
    /// </summary>
    private readonly IAppUpdateManager _appUpdateManager = SdkProviders.Current.AppUpdates;

    public override async Task CheckForUpdateAvailable()
    {
        try
        {
            var info = await _appUpdateManager.GetAppUpdateInfo();
            Log.Info($"<color=cyan>Update availability: {info.Availability}</color>");
            Log.Info($"<color=cyan>Available version code: {info.AvailableVersionCode}</color>");
            Log.Info($"<color=cyan>ClientVersionStalenessDays: {info.ClientVersionStalenessDays}</color>");
            IsUpdateAvailableResult = info.Availability == UpdateAvailability.UpdateAvailable;
        }
        catch (ProviderException exception)
        {
            Log.Info($"<color=red>Failed to get AppUpdateInfo: {exception.Code}</color>");
            // Clears a true left by an earlier check.
            IsUpdateAvailableResult = false;
        }
    }
}
