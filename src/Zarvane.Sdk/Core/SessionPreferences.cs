/*
 * Keeps the install time, the session count and the first open day in the preferences and turns
 * them into a ZarvanePlayerInfo. UpgradeInstallTime has to run before BeginSession, which reads
 * the install time as milliseconds. BeginSession adds one to the count on each call, so it belongs
 * once in a start.
 */
using System.Globalization;
using Zarvane.Engine.Storage;

namespace Zarvane.Sdk.Core;

/// <summary>The preferences that count starts and remember the first one.</summary>
internal static class SessionPreferences
{
    public const string InstallTime = "install_t";
    public const string Session = "session";
    public const string FirstOpenDay = "first_open_day";

    private const float MillisecondsPerDay = 86_400_000;

    /// <summary>
    /// The last time a DateTimeOffset can hold. A larger number would make MillisecondsToDateString
    /// throw.
    /// </summary>
    private static readonly long LatestTime = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    /// <summary>An older build stored the install time as an integer of seconds.</summary>
    public static void UpgradeInstallTime()
    {
        var seconds = Preferences.GetInt(InstallTime, 0);
        if (seconds <= 0)
            return;

        // G7 may write an exponent: 1700000000 seconds become "1.7E+12". That is why
        // ReadInstallTime parses a double and not an integer.
        Preferences.SetString(InstallTime, (seconds * 1000f).ToString("G7", CultureInfo.InvariantCulture));
        Log.Info("IOS Case => need to multiply by 1000");
    }

    public static ZarvanePlayerInfo BeginSession()
    {
        var session = Preferences.GetInt(Session, 0) + 1;
        Preferences.SetInt(Session, session);

        var now = Clock.UtcNow.ToUnixTimeMilliseconds();
        // Asked before the install time is written below, or no launch would count as the first.
        var isFirstLaunch = !Preferences.Has(InstallTime);
        if (isFirstLaunch)
            Preferences.SetString(InstallTime, now.ToString(CultureInfo.InvariantCulture));

        var installTime = ReadInstallTime();
        if (isFirstLaunch || !Preferences.Has(FirstOpenDay))
            Preferences.SetString(FirstOpenDay, ZarvaneSdk.MillisecondsToDateString(installTime));

        // The subtraction is done in whole milliseconds before the division turns it into a float.
        // An install 129,600,000 ms ago gives 1.5 days.
        var days = (now - installTime) / MillisecondsPerDay;
        return new ZarvanePlayerInfo(days, installTime, session, isFirstLaunch, Preferences.GetString(FirstOpenDay, ""));
    }

    /// <summary>
    /// Text that is no number, a negative time or one past LatestTime reads as 0, which is 1
    /// January 1970.
    /// </summary>
    private static long ReadInstallTime() =>
        double.TryParse(Preferences.GetString(InstallTime, "0"), NumberStyles.Any, CultureInfo.InvariantCulture, out var time)
        && time >= 0 && time <= LatestTime
            ? (long)time
            : 0;
}
