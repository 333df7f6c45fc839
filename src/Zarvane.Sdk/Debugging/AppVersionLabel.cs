/*
 * Composes the text once at creation from the app version, SDK version and platform name, then
 * polls the SDK's shared flag each frame, so the flag may change at any time.
 */
using Zarvane.Engine.Text;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Debugging;

/// <summary>The overlay that <see cref="ZarvaneSdk.ShowAppVersion"/> turns on.</summary>
public sealed class AppVersionLabel : Behaviour
{
    public required Label label;

    protected override void OnCreate() =>
        label.Text = $"version_{Platform.Version}_{ZarvaneSdkVersion.Version}_{SdkProviders.Current.Device.PlatformName}";

    protected override void OnUpdate() => label.Object.SetActive(ZarvaneSdk.IsAppVersionShown);
}
