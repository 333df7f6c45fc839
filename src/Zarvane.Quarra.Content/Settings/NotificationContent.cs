/*
 * Builds the whole reminder set in one call. Create asks Reminders for each kind, passing the key
 * that picks its texts, how many text variants there are and the time strings. The daily and
 * weekly sets are then copied with a fixed hour or day.
 */
using Zarvane.Engine.Localization;
using Zarvane.Quarra.App.Notifications;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>The reminders: gentle, in the evening, and fewer the longer the player stays away.</summary>
public static class NotificationContent
{
    public static NotificationsDataScriptable Create() => new()
    {
        greetingsNotification = Reminders(NotificationType.Greetings, "greeting", nTexts: 1, "4:00:00"),
        dailyNotifications = Reminders(NotificationType.Daily, "daily", nTexts: 3, "24:00:00", "48:00:00", "72:00:00")
            with
        { hourOfDay = 19 },
        weeklyNotifications = Reminders(NotificationType.Weekly, "weekly", nTexts: 2, "168:00:00")
            with
        { dayOfWeek = 6, hourOfDay = 11 },
        backOnTrackNotifications = Reminders(NotificationType.BackOnTrack, "return", nTexts: 2, "120:00:00", "240:00:00"),
    };

    private static NotificationData Reminders(NotificationType type, string key, int nTexts, params string[] when)
    {
        return new NotificationData { type = type, header = Variants("title"), content = Variants("text"), when = when };

        // Numbering starts at 1, and titles and texts are equal in number: "daily" with 3 texts
        // asks for daily_1_title to daily_3_title and daily_1_text to daily_3_text.
        LocalizedString[] Variants(string part) =>
            [.. Enumerable.Range(1, nTexts).Select(n => Texts.Notifications($"{key}_{n}_{part}"))];
    }
}
