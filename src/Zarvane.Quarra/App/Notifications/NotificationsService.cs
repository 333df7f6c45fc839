/*
 * Clears the device's scheduled notifications at initialization and schedules a new series from
 * the meta settings. ScheduleNotification gives each slot of a type a fire time and a text number
 * from a shuffled order. Daily and weekly reminders land on a configured hour through DailyTime
 * and WeeklyTime, while the other types fire at their plain offset from now. The cancelling has to
 * come before the scheduling, or it would remove the new reminders as well.
 */
using System.Globalization;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;
using Zarvane.Tools.Helpers;

namespace Zarvane.Quarra.App.Notifications;

/// <summary>Replaces the device's reminders at every start, so that they count from the last time the game was played.</summary>
[Singleton]
public sealed class NotificationsService : Service
{
    private const float PermissionTimeout = 7f;
    private const int WeeksAhead = 4;

    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    private static INotifications Device => SdkProviders.Current.Notifications;

    private NotificationsDataScriptable Settings => _metaSettingsModel.Settings.NotificationSettings;

    public void ScheduleNotification(NotificationType type)
    {
        var data = Settings[type];
        Log.Info($"notif is enabled? {data.enabled}");
        if (!data.enabled || data.when.Length == 0 || (type == NotificationType.BackOnTrack && ZarvaneSdk.IsFirstLaunch))
            return;

        // Weekly reminders get one slot per week ahead and need the offsets only to be present;
        // other types get one slot per offset.
        int[] order = [.. Enumerable.Range(0, data.type == NotificationType.Weekly ? WeeksAhead : data.when.Length)];
        order.Shuffle();
        var now = Clock.Now.DateTime;
        foreach (var (slot, text) in order.Index())
        {
            // A null time drops the slot. On the first launch that is the daily slot that drew
            // text 0: with the order 2, 0, 1 it is slot 1. For the rest, DailyTime keeps just the
            // date: Monday 20:00 plus "30:00:00" is Wednesday 02:00, so the reminder fires on
            // Wednesday at hourOfDay.
            var fireTime = type switch
            {
                NotificationType.Daily when text == 0 && ZarvaneSdk.IsFirstLaunch => null,
                NotificationType.Daily => DailyTime(data, now + Offset(data, slot)),
                NotificationType.Weekly => WeeklyTime(data, now, slot),
                _ => now + Offset(data, slot),
            };
            if (fireTime is null)
                continue;

            // Text numbers wrap around each array on its own: with 3 headers and 5 contents, text
            // 4 takes header 1 and content 4. Both arrays need at least one entry, because the
            // remainder of a division by zero throws.
            var (title, content) = (data.header[text % data.header.Length].Get(), data.content[text % data.content.Length].Get());
            Log.Info($"Scheduling notification: {title} {content} {fireTime}");
            Device.Schedule(new Notification(title, content, fireTime.Value));
        }
    }

    protected override async Task InitializeInternal()
    {
        Device.Initialize(new NotificationChannel("default", "Notifications", "Main notifications"));
        await RequestPermission();

        Device.CancelAllScheduled();
        if (ZarvaneSdk.IsFirstLaunch)
            ScheduleNotification(NotificationType.Greetings);
        ScheduleNotification(NotificationType.Daily);
        ScheduleNotification(NotificationType.Weekly);
        ScheduleNotification(NotificationType.BackOnTrack);
    }

    // The answer does not matter: a device that refuses just never shows them.
    private static async Task RequestPermission()
    {
        var request = Device.RequestPermission();
        var deadline = Clock.Time + PermissionTimeout;
        // Whichever comes first ends the wait, so an unanswered prompt cannot hold up the
        // scheduling for good.
        await Wait.Until(() => request.IsCompleted || Clock.Time >= deadline);
        if (request.IsCompleted)
            await request;
        else
            Log.Info("Timeout");
    }

    private static TimeSpan Offset(NotificationData data, int slot)
    {
        var text = data.when[slot % data.when.Length];
        // Exactly three parts are accepted, so "08:30" throws. "26:30:00" becomes one day, two and
        // a half hours.
        return Array.ConvertAll(text.Split(':'), part => int.Parse(part, CultureInfo.InvariantCulture)) is [var h, var m, var s]
            ? new TimeSpan(h, m, s)
            : throw new FormatException($"\"{text}\" is not hours:minutes:seconds");
    }

    private static DateTime WeeklyTime(NotificationData data, DateTime now, int week)
    {
        // Days until the weekday, from 0 to 6: from Wednesday (3) to Monday (1) is (1 - 3 + 7) % 7
        // = 5. On the day itself it is 0, so the hour may already have passed; the next line then
        // moves the whole series one week on.
        var next = now.Date.AddDays((data.Weekday - now.DayOfWeek + 7) % 7).AddHours(data.hourOfDay);
        var time = next.AddDays(7 * (next > now ? week : week + 1));
        // Counted from the start of the current hour and used for the log only.
        var wait = time - now.Date.AddHours(now.Hour);
        Log.Info($"{data.Weekday}'s notification scheduled in {wait.Days} days and {wait.Hours} hours");
        return time;
    }

    /// <summary>None on the day that has the weekly reminder.</summary>
    private DateTime? DailyTime(NotificationData data, DateTime day) =>
        Settings.weeklyNotifications is { enabled: true } weekly && day.DayOfWeek == weekly.Weekday
            ? null
            : day.Date.AddHours(data.hourOfDay);
}
