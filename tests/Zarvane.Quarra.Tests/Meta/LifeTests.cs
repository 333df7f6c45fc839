/*
 * Checks how lives are spent, regained and stored, with a wall clock that the tests move by hand.
 * A life comes back every 30 minutes up to a maximum of 5, through one pending action tagged
 * "life" while the game runs, or by catching up at a start. The later tests restart the game with
 * a device clock that is wrong, then with the right one, and compare the lives. Pass, Spend and
 * RestartWithClockOff do these steps, and the order in which a test calls them is the scenario.
 */
using Zarvane.Common.Injection;
using Zarvane.Common.Scheduling;
using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Tests.Meta;

public sealed class LifeTests
{
    private const string SaveFile = "life.data";

    private static LifeService Service => Injector.Get<LifeService>();
    private static LifeModel Model => Injector.Get<LifeModel>();
    private static int PendingGains => LocalActionScheduler.Pending.Count(action => action.Tag == "life");
    /// <summary>
    /// Passes the interval of 30 minutes itself, so the result is the time left until the next
    /// life.
    /// </summary>
    private static double MinutesToNextLife => Model.GetRemainingTimeForLifeGain(TimeSpan.FromMinutes(30)).TotalMinutes;

    [Fact]
    public void Lives_spent_on_a_fresh_install_come_back_one_by_one_while_the_game_runs()
    {
        using var game = new MetaGame();
        Pass(game, minutes: 20);
        // At full lives no gain may be waiting.
        Assert.Equal(0, PendingGains);

        // Two lives spent leave 3, and the half hour counts from this moment. The 20 minutes at
        // full lives do not shorten it: after 29 minutes there are still 3, and one minute later
        // 4.
        Service.TryRemoveLife(1);
        Service.TryRemoveLife(1);
        Pass(game, minutes: 29);
        Assert.Equal((3, 1), (Model.NLife, PendingGains));
        Pass(game, minutes: 1);
        Assert.Equal((4, 1), (Model.NLife, PendingGains));
        Pass(game, minutes: 30);

        Assert.Equal((LifeState.Full, 0), (Service.GetLifeState(), PendingGains));
    }

    [Fact]
    public void A_machine_that_slept_with_the_game_open_gets_every_life_that_came_due()
    {
        using var game = new MetaGame();
        Service.SetLife(0);
        var changes = 0;
        Model.LifeChanged += () => changes++;

        Pass(game, minutes: 100);

        // 100 minutes hold three intervals and 10 minutes more: three lives, 20 minutes to the
        // next, and a single change event for all three.
        Assert.Equal((3, 1, 1), (Model.NLife, PendingGains, changes));
        Assert.Equal(20, MinutesToNextLife, tolerance: 0.5);
    }

    // The sandbox's clock starts at 12:00 UTC.
    [Theory]
    [InlineData(2, "2030-03-06T10:45:00Z", 4, 15)]
    [InlineData(2, "2030-03-06T19:45:00+09:00", 4, 15)]
    [InlineData(2, "2030-03-06T02:45:00-08:00", 4, 15)]
    [InlineData(0, "2030-03-01T11:50:00+00:00", 5, 20)]
    [InlineData(3, "2030-03-06T12:45:00Z", 1, 15)]
    [InlineData(-7, "2030-03-06T11:50:00Z", 0, 20)]
    [InlineData(int.MaxValue, "0001-01-01T00:00:00Z", 5, 30)]
    public void A_start_catches_up_with_the_time_away_in_any_time_zone(int stored, string lastGain, int lives, int minutesToNext)
    {
        // From 10:45 to 12:00 is 75 minutes: two lives and 15 minutes towards the next, so 2
        // becomes 4. The rows with +09:00 and -08:00 name the same instant. A last gain at 12:45
        // lies 45 minutes ahead, which costs two lives and leaves 15 minutes to wait. Stored
        // counts below 0 or above 5 are brought into range. The French culture must not change how
        // the date is read.
        using var culture = new CultureScope("fr-FR");
        using var game = new MetaGame();

        // With three dollar signs only triple braces are holes, so the braces of the JSON stay as
        // they are.
        game.RestartWith(SaveFile, $$$"""
            {"life":{"UnlimitedLivesEndTime":"0001-01-01T00:00:00","LastLifeGainTime":"{{{lastGain}}}","nLife":{{{stored}}}}}
            """);

        // One gain is waiting while lives are missing, and none at 5.
        Assert.Equal((lives, lives < 5 ? 1 : 0), (Model.NLife, PendingGains));
        Assert.Equal(minutesToNext, MinutesToNextLife, tolerance: 0.5);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-9)]
    public void Travelling_neither_gives_nor_takes_lives(int hours)
    {
        using var game = new MetaGame();
        Service.SetLife(2);

        // Only the zone changes, not the instant. If local time were counted, nine hours would be
        // worth 18 intervals.
        game.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Abroad", TimeSpan.FromHours(hours), null, null));
        Pass(game, minutes: 1);
        game.Restart();

        Assert.Equal(2, Model.NLife);
    }

    [Fact]
    public void Lives_stay_between_zero_and_the_maximum()
    {
        using var game = new MetaGame();

        Assert.True(Service.TryRemoveLife(4));
        // A request for more lives than are left is refused as a whole: the one life stays instead
        // of dropping to 0.
        Assert.False(Service.TryRemoveLife(2));
        Assert.Equal(1, Model.NLife);
        // The largest possible amount shows that the sum stops at 5 and does not overflow.
        Service.AddLife(uint.MaxValue);

        Assert.Equal((5, 0), (Model.NLife, PendingGains));
    }

    [Fact]
    public void Unlimited_lives_add_up_cost_nothing_and_outlast_a_restart()
    {
        using var game = new MetaGame();
        Service.AddUnlimitedLiveTime(TimeSpan.FromMinutes(30));
        Pass(game, minutes: 20);
        // 10 of the first 30 minutes are left, and the new 30 are added to them, which makes the
        // 40 checked below.
        Service.AddUnlimitedLiveTime(TimeSpan.FromMinutes(30));
        game.Restart();

        // The call succeeds, but the count stays at 5 while the unlimited time runs.
        Assert.True(Service.TryRemoveLife(1));
        Assert.Equal((LifeState.Unlimited, 5), (Service.GetLifeState(), Model.NLife));
        Assert.Equal(40, Model.GetRemainingUnlimitedLivesTime().TotalMinutes, tolerance: 0.5);
        Service.RemoveTime(TimeSpan.FromMinutes(40));
        Assert.Equal(LifeState.Full, Service.GetLifeState());
    }

    /// <summary>
    /// Broken JSON is only one kind of damage: a file that parses but has a field missing, null or
    /// unreadable is treated the same way.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"life":{"LastLifeGainTime":"yesterday"}}""")]
    [InlineData("{}")]
    [InlineData("""{"life":null}""")]
    [InlineData("""{"progression":{}}""")]
    [InlineData("""{"life":{}}""")]
    [InlineData("""{"life":{"nLife":5}}""")]
    [InlineData("""{"life":{"UnlimitedLivesEndTime":"0001-01-01T00:00:00","LastLifeGainTime":"2030-03-06T11:00:00Z"}}""")]
    [InlineData("""{"life":{"UnlimitedLivesEndTime":null,"LastLifeGainTime":"2030-03-06T11:00:00Z","nLife":5}}""")]
    public void A_damaged_file_is_set_aside_and_the_start_goes_on(string damage)
    {
        using var game = new MetaGame();
        // Two changes, so that an earlier state has been stored as well. The game must come back
        // with 2, the one before the last, and not with 1 or a fresh 5.
        Service.SetLife(2);
        Service.SetLife(1);

        game.RestartWith(SaveFile, damage);

        Assert.Equal(2, Model.NLife);
        Assert.Equal(damage, File.ReadAllText(game.PathOf($"{SaveFile}.damaged-1")));
    }

    // A start with the clock hours ahead, a few lives spent meanwhile, then a start with the clock put right.
    [Theory]
    [InlineData(0, 10, 0, 5)]
    [InlineData(0, 10, 1, 4)]
    [InlineData(2, 10, 0, 3)]
    [InlineData(2, 10, 2, 1)]
    [InlineData(3, 1, 0, 2)]
    [InlineData(4, 26, 3, 0)]
    public void A_clock_that_was_ahead_and_is_put_right_takes_back_only_what_it_gave(
        int spentBefore, int hoursAhead, int spentAhead, int lives)
    {
        // In the row 2, 10, 2, 1 three lives are left, and the clock ten hours ahead fills them up
        // to 5, a gift of two. Two are spent, which leaves 3, and putting the clock right takes
        // the two back: 1. In the last row four were given but only 2 are left, so the count stops
        // at 0.
        using var game = new MetaGame();
        var rightClock = game.Environment;
        Pass(game, minutes: 45);
        Spend(spentBefore);

        RestartWithClockOff(game, rightClock, TimeSpan.FromHours(hoursAhead));
        Spend(spentAhead);
        RestartWithClockOff(game, rightClock, TimeSpan.Zero);

        Assert.Equal(lives, Model.NLife);
    }

    // Starts with the clock wrong by these hours in turn, then one with it right: no more lives than before, nor fewer
    // while the clock only ran ahead.
    [Theory]
    [InlineData(4, "9 -4", 0, 1)]
    [InlineData(4, "9 -26", 0, 1)]
    [InlineData(0, "12 2 11", 5, 5)]
    [InlineData(0, "12 2 11 1", 5, 5)]
    [InlineData(2, "12 -1 12", 0, 3)]
    public void A_clock_that_wanders_and_is_put_right_keeps_the_lives_as_they_were(
        int spent, string hoursWrong, int least, int most)
    {
        using var game = new MetaGame();
        var rightClock = game.Environment;
        Pass(game, minutes: 45);
        Spend(spent);

        // Each number is an offset from the right clock, not from the one before: "12 2 11" starts
        // 12, then 2, then 11 hours ahead.
        foreach (var hours in hoursWrong.Split(' ').Select(int.Parse))
            RestartWithClockOff(game, rightClock, TimeSpan.FromHours(hours));
        RestartWithClockOff(game, rightClock, TimeSpan.Zero);

        Assert.InRange(Model.NLife, least, most);
    }

    // Lives spent, then a start with the clock set back, then with the clock right again: never more than without it.
    [Theory]
    [InlineData(0, 2, 45)]
    [InlineData(0, 2, 600)]
    [InlineData(0, 0, 600)]
    [InlineData(120, 2, 45)]
    [InlineData(120, 1, 1)]
    [InlineData(120, 4, 95)]
    [InlineData(10, 5, 200)]
    public void A_clock_set_back_gives_no_life(int minutesAtFull, int spent, int minutesBack)
    {
        using var game = new MetaGame();
        var rightClock = game.Environment;
        Pass(game, minutes: minutesAtFull);
        Spend(spent);

        RestartWithClockOff(game, rightClock, TimeSpan.FromMinutes(-minutesBack));
        // Checked under the wrong clock as well, so a life that is given and later taken back
        // would still fail.
        Assert.InRange(Model.NLife, 0, 5 - spent);
        RestartWithClockOff(game, rightClock, TimeSpan.Zero);

        Assert.InRange(Model.NLife, 0, 5 - spent);
        // 29 minutes stay just short of an interval, so even now no life is due. One that came
        // would have been counted from the clock that was set back.
        Pass(game, minutes: 29);
        Assert.InRange(Model.NLife, 0, 5 - spent);
    }

    /// <summary>Moves the wall clock, then runs long enough for the scheduler to look at it.</summary>
    private static void Pass(MetaGame game, int minutes)
    {
        // The clock jumps in one go, so several lives can come due at a single look.
        game.WallClock.Advance(TimeSpan.FromMinutes(minutes));
        game.RunFor(10.1f);
    }

    /// <summary>Starts the game again with the device clock wrong by that much; no shift puts it right.</summary>
    private static void RestartWithClockOff(MetaGame game, HostEnvironment right, TimeSpan off)
    {
        // Wraps the sandbox's own clock and not the one in use, so that offsets do not add up over
        // several restarts.
        game.Environment = off == TimeSpan.Zero ? right : right with { WallClock = new ShiftedClock(game.WallClock, off) };
        game.Restart();
    }

    private static void Spend(int lives)
    {
        // Spent one at a time, and each must succeed: a scenario that spends more than it has
        // fails here instead of giving a misleading count.
        for (var life = 0; life < lives; life++)
            Assert.True(Service.TryRemoveLife(1));
    }

    /// <summary>A device clock that is set wrong by a fixed amount.</summary>
    private sealed class ShiftedClock(TimeProvider right, TimeSpan shift) : TimeProvider
    {
        /// <summary>
        /// The zone is passed on unchanged, so only the instant is wrong.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => right.LocalTimeZone;

        /// <summary>
        /// Worked out at each call, so the shifted clock moves along when a test advances the right
        /// one.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => right.GetUtcNow() + shift;
    }
}
