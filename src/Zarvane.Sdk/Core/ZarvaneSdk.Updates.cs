using System.Globalization;
using Zarvane.Sdk.Updates;

namespace Zarvane.Sdk.Core;

public sealed partial class ZarvaneSdk
{
    private CheckerUpdate? _checkerUpdate;

    /// <summary>The digits of a version, joined: 1.6.0 gives 160. Not for comparing: see <see cref="AppVersion"/>.</summary>
    public static int GetVersionNumber(string version) => int.Parse(version.Replace(".", ""), CultureInfo.InvariantCulture);

    /// <summary>Opens the update window if the remote configuration asks for it and the store has the update.</summary>
    public static void CheckForUpdate()
    {
        var sdk = Required;
        sdk._checkerUpdate = new CheckerUpdateAndroid();
        Log.Info("CheckerUpdateAndroid object created");
        sdk.StartRoutine(_ => sdk.CheckForUpdateCrtn(sdk._checkerUpdate));
    }

    private async Task CheckForUpdateCrtn(CheckerUpdate checker)
    {
        var policy = new UpdatePolicy(_dataManager, checker, Platform.Version);
        if (await policy.Decide(RemoteConfigData?.ForceUpdateInfo) is not var (entry, storeLink))
            return;

        var window = forceUpdateInfoWindowPrefab();
        Stage.Keep(window.Object);
        window.Init();
        window.Setup(entry, storeLink);
        window.Open();
        Log.Info("ForceUpdate Force update needed");
    }
}
