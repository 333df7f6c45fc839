using Zarvane.Sdk.Local;

namespace Zarvane.Sdk.Providers;

/// <summary>
/// The outside services of the running game. Each is the local one unless it is replaced before the SDK starts.
/// All of them answer on the main thread, and never within the call that asked.
/// </summary>
public sealed class SdkProviders
{
    public static SdkProviders Current => EngineState.Get<SdkProviders>();

    public IAdMediation Mediation { get; set; } = new LocalAdMediation();

    public IHeaderBidding HeaderBidding { get; set; } = new LocalHeaderBidding();

    public IAnalytics Analytics { get; set; } = new LocalAnalytics();

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    public ICrashReporter CrashReporter { get; set; } = new LocalCrashReporter();

    public IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();

    public IReviewManager Review { get; set; } = new LocalReviewManager();

    public IAppUpdateManager AppUpdates { get; set; } = new LocalAppUpdateManager();

    public INativePlugins NativePlugins { get; set; } = new LocalNativePlugins();

    public INotifications Notifications { get; set; } = new LocalNotifications();

    public IDevice Device { get; set; } = new LocalDevice();
}
