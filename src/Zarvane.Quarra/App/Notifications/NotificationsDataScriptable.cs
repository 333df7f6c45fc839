/*
 * Holds one reminder definition for each notification type and finds it by that type.
 */
namespace Zarvane.Quarra.App.Notifications;

public sealed class NotificationsDataScriptable
{
    public required NotificationData greetingsNotification;
    public required NotificationData dailyNotifications;
    public required NotificationData weeklyNotifications;
    public required NotificationData backOnTrackNotifications;

    /// <summary>
    /// The result is a copy, since NotificationData is a struct. A number cast to an undefined type
    /// throws rather than falling back to another reminder.
    /// </summary>
    public NotificationData this[NotificationType type] => type switch
    {
        NotificationType.Greetings => greetingsNotification,
        NotificationType.Daily => dailyNotifications,
        NotificationType.Weekly => weeklyNotifications,
        NotificationType.BackOnTrack => backOnTrackNotifications,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
