namespace Zarvane.Quarra.Meta.Lives;

/// <summary>Brings a lives record up to the clock: a life for each whole interval waited, and back when the clock went back.</summary>
internal static class LifeCatchUp
{
    public static void Apply(LifeData life, DateTime now, TimeSpan interval, int max)
    {
        var intervals = (long)Math.Floor((now - life.LastLifeGainTime) / interval);
        if (intervals < 0)
            SetBack(life, -intervals, interval, max);
        else if (intervals > 0)
            Forward(life, intervals, interval, max);
        else
            life.nLife = Math.Clamp(life.nLife, 0, max);
    }

    /// <summary>
    /// Only the time that this catch-up passes over is known to give nothing at full lives: a clock that runs ahead can
    /// be put right over it for free, and a clock set back further than that still pays for the rest.
    /// </summary>
    private static void Forward(LifeData life, long intervals, TimeSpan interval, int max)
    {
        var (lives, from) = (life.nLife, life.LastLifeGainTime);
        life.nLife = (int)Math.Clamp(lives + intervals, 0, max);

        // Whole intervals only: the time already waited towards the next life still counts.
        life.LastLifeGainTime = from.AddTicks(intervals * interval.Ticks);
        // Lives already full were full since the time known for it, if earlier: a clock set back later has that much less to take.
        life.FullLivesSince = lives >= max ? (life.FullLivesSince is { } since && since < from ? since : from)
            : life.nLife == max ? from.AddTicks((max - lives) * interval.Ticks)
            : null;
    }

    /// <summary>
    /// Takes back the lives that the time undone gave, and no more: a clock that was ahead and is put right leaves the
    /// lives the player had. Time not known to have given nothing counts as a life each interval.
    /// </summary>
    private static void SetBack(LifeData life, long intervals, TimeSpan interval, int max)
    {
        var gainTime = life.LastLifeGainTime;
        var rewound = gainTime.AddTicks(-intervals * interval.Ticks);
        var givingEnd = life.FullLivesSince is { } full && full < gainTime ? full : gainTime;
        // A life comes at the end of its interval: each end that lies in the time undone is owed.
        var owed = givingEnd <= rewound ? 0 : Math.Min(intervals, (long)Math.Ceiling((givingEnd - rewound) / interval));
        var lives = Math.Clamp(life.nLife, 0, max);
        life.nLife = (int)Math.Max(lives - owed, 0);

        // Lives left full had no use for the time undone, so the regeneration clock can go back over all of it.
        // Otherwise it goes back by the lives taken, from the moment the lives last became full if they were, or putting
        // the clock right again would give the rest for nothing (a jump ahead's lives too, when the clock is set back
        // past the right time), or hold back the lives that the time at full lives never gave.
        var lastGiven = lives == max ? givingEnd : gainTime;
        life.LastLifeGainTime = life.nLife == max ? rewound : lastGiven.AddTicks(-(lives - life.nLife) * interval.Ticks);
        if (life.nLife == max)
            life.FullLivesSince = life.FullLivesSince is { } since && since < rewound ? since : rewound;
    }
}
