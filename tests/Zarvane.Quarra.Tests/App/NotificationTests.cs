/*
 * Checks which reminders the game schedules, by reading them back from the JSON file of the local
 * notification provider. The game writes the schedule when it starts, so a test sets up or
 * restarts the game first and then calls Times and Titles. Both list entries in the order of the
 * file, which need not be the order in time.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Zarvane.Sdk.Local;

namespace Zarvane.Quarra.Tests.App;

// The clock starts on Wednesday 6 March at noon.
public sealed class NotificationTests
{
    /// <summary>
    /// Days count from Monday as 0. Wednesday 13:00 is still ahead at noon, so the first falls on
    /// the 6th and the fourth three weeks later, on the 27th. Wednesday 12:00 is not ahead any
    /// more, so it moves to the 13th and ends on 3 April.
    /// </summary>
    [Theory]
    [InlineData(2, 13, "06 13:00", "27 13:00")]
    [InlineData(2, 12, "13 12:00", "03 12:00")]
    [InlineData(0, 9, "11 09:00", "01 09:00")]
    [InlineData(6, 11, "10 11:00", "31 11:00")]
    public void Four_weekly_reminders_begin_at_the_next_such_hour(int dayOfWeek, int hourOfDay, string first, string last)
    {
        using var game = new MetaGame(settings =>
        {
            var all = settings.NotificationSettings;
            all.greetingsNotification.enabled = all.dailyNotifications.enabled = false;
            (all.weeklyNotifications.dayOfWeek, all.weeklyNotifications.hourOfDay) = (dayOfWeek, hourOfDay);
        });

        var times = Times(game);
        Assert.Equal((4, first, last), (times.Length, times[0], times[^1]));
    }

    [Fact]
    public void The_first_launch_greets_and_drops_a_daily_reminder_and_the_next_replaces_them_all()
    {
        using var game = new MetaGame(settings => settings.NotificationSettings.weeklyNotifications.enabled = false);
        Assert.Equal("06 16:00", Times(game)[0]);
        Assert.Equal(["Welcome to the workshop!"], Titles(game)[..1]);
        // Sorted by title, so the check does not depend on which of the two comes first.
        Assert.Equal(["Something is bubbling", "Your lives are full"], Titles(game)[1..].Order());

        game.Restart();

        Assert.Equal(["07 19:00", "08 19:00", "09 19:00", "11 12:00", "16 12:00"], Times(game));
        Assert.Distinct(Titles(game));
    }

    [Fact]
    public void Sunday_s_daily_reminder_gives_way_to_the_weekly_one()
    {
        using var game = new MetaGame();

        // It is now Friday the 8th. Daily reminders start the day after, and Sunday the 10th has
        // only the weekly one at 11:00.
        game.Restart(() => game.WallClock.Advance(TimeSpan.FromDays(2)));

        Assert.Equal(["09 19:00", "11 19:00", "10 11:00"], Times(game)[..3]);
    }

    private static IEnumerable<JToken> Scheduled(MetaGame game) =>
        JObject.Parse(File.ReadAllText(game.PathOf(LocalNotifications.FileName)))["Scheduled"]!;

    private static string[] Titles(MetaGame game) => [.. Scheduled(game).Select(entry => (string)entry["Title"]!)];

    private static string[] Times(MetaGame game) =>
        [.. Scheduled(game).Select(entry => ((DateTime)entry["FireTime"]!).ToString("dd HH:mm", CultureInfo.InvariantCulture))];
}
