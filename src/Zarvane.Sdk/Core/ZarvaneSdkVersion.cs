/*
 * Holds the SDK's own version, printed by the console and the version overlay.
 */
namespace Zarvane.Sdk.Core;

public static class ZarvaneSdkVersion
{
    public const string Version = "1.6.0";
}
