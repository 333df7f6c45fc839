using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Zarvane.Quarra.Meta.Lives;

/// <summary>
/// The saved lives. Field names and their order are the save format. Every save has held these three, so a record
/// without one is damaged.
/// </summary>
/// <remarks>Times are UTC, so that travelling or summer time neither gives nor takes lives.</remarks>
public sealed class LifeData
{
    [JsonRequired]
    public DateTime UnlimitedLivesEndTime;

    /// <summary>The moment from which the next life is counted.</summary>
    [JsonRequired]
    public DateTime LastLifeGainTime;

    [JsonRequired]
    public int nLife;

    /// <summary>The moment from which time gave no life because the lives were full; null when not known.</summary>
    /// <remarks>
    /// A clock set back between it and <see cref="LastLifeGainTime"/> has nothing to take back. Older saves lack it.
    /// </remarks>
    public DateTime? FullLivesSince;

    internal static DateTime Now => Clock.UtcNow.UtcDateTime;

    /// <summary>Negative once unlimited lives have ended.</summary>
    public TimeSpan GetRemainingTimeInUnlimitedLives() => UnlimitedLivesEndTime - Now;

    public TimeSpan GetTimeSpentSinceLastLifeGain() => Now - LastLifeGainTime;

    public LifeData Clone() => (LifeData)MemberwiseClone();

    /// <summary>A file may give its times with any offset, which the reader turns into local time.</summary>
    [OnDeserialized]
    private void ConvertToUtc(StreamingContext context)
    {
        UnlimitedLivesEndTime = UnlimitedLivesEndTime.ToUniversalTime();
        LastLifeGainTime = LastLifeGainTime.ToUniversalTime();
        FullLivesSince = FullLivesSince?.ToUniversalTime();
    }
}
