/*
 * Stores each counter straight in Preferences, with no copy in memory, so an increment is a read
 * followed by a write. Changing a key would leave its stored count behind.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;

namespace Zarvane.Quarra.App.Analytics;

/// <summary>The counters that reports need. They live in the preferences.</summary>
[Singleton]
public sealed class AnalyticsModel
{
    public int GameCount
    {
        get => Preferences.GetInt("GameCount");
        set => Preferences.SetInt("GameCount", value);
    }

    public int SessionCount
    {
        get => Preferences.GetInt("SessionCount");
        set => Preferences.SetInt("SessionCount", value);
    }

    public int InterstitialCount
    {
        get => Preferences.GetInt("InterstitialCount");
        set => Preferences.SetInt("InterstitialCount", value);
    }

    /// <summary>
    /// Raised by ZarvaneService only for videos whose reward was earned in time.
    /// </summary>
    public int RewardedVideoCount
    {
        get => Preferences.GetInt("RewardedVideoCount");
        set => Preferences.SetInt("RewardedVideoCount", value);
    }

    public int SoftCurrencySpent
    {
        get => Preferences.GetInt("SoftCurrencySpent");
        set => Preferences.SetInt("SoftCurrencySpent", value);
    }

    /// <summary>
    /// One key per level, such as nAttempt_3. The count rises when a level stops, after the report
    /// has read it.
    /// </summary>
    public int GetAttemptCount(int level) => Preferences.GetInt($"nAttempt_{level}");

    public void SetAttemptCount(int level, int value) => Preferences.SetInt($"nAttempt_{level}", value);
}
