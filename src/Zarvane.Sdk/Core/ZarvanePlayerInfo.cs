namespace Zarvane.Sdk.Core;

/// <summary>What the SDK knows about this start of the game.</summary>
public sealed class ZarvanePlayerInfo
{
    public readonly float _daySinceInstall;

    /// <summary>Unix milliseconds. As a float it is good to about two minutes.</summary>
    public readonly float _installTime;

    /// <summary>Counts this start too.</summary>
    public readonly int _sessionCount;

    public readonly bool _isFirstLaunch;

    /// <summary>The UTC date of the first launch, as yyyyMMdd.</summary>
    public readonly string _firstOpenDay;

    public ZarvanePlayerInfo(float daySinceInstall, float installTime, int sessionCount, bool isFirstLaunch, string firstOpenDay)
    {
        _daySinceInstall = daySinceInstall;
        _installTime = installTime;
        _sessionCount = sessionCount;
        _isFirstLaunch = isFirstLaunch;
        _firstOpenDay = firstOpenDay;
        Log.Info($"Player Info => {daySinceInstall} {installTime} {sessionCount} {isFirstLaunch} {firstOpenDay}");
    }
}
