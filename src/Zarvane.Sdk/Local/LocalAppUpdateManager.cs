using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>
/// Has an update when the remote configuration's file says so: <c>"store_update": { "version_code": 2, "staleness_days": 1 }</c>.
/// </summary>
public sealed class LocalAppUpdateManager : IAppUpdateManager
{
    public Reply Reply { get; set; }

    public async Task<AppUpdateInfo> GetAppUpdateInfo()
    {
        await Reply.Succeed();
        return DataFiles.TryRead(LocalRemoteConfig.FileName)?["store_update"] is JObject update
            ? new(UpdateAvailability.UpdateAvailable, Number(update["version_code"]) ?? 0, Number(update["staleness_days"]))
            : new(UpdateAvailability.UpdateNotAvailable, 0, null);
    }

    private static int? Number(JToken? token) => token is JValue { Value: long number } ? int.CreateSaturating(number) : null;
}
