using Zarvane.Engine.Localization;

namespace Zarvane.Quarra.App.Notifications;

public enum NotificationType
{
    Greetings = 0,
    Daily = 1,
    Weekly = 2,
    BackOnTrack = 3,
}

/// <summary>One kind of reminder: its texts, which are dealt out in a shuffled order, and its times.</summary>
public struct NotificationData()
{
    public required NotificationType type;
    public bool enabled = true;
    public required LocalizedString[] header;
    public required LocalizedString[] content;

    /// <summary>Offsets from now as "hours:minutes:seconds"; the hours may pass 23. Without one, nothing is scheduled.</summary>
    public required string[] when;

    /// <summary>For weekly reminders: Monday is 0, Sunday 6.</summary>
    public int dayOfWeek;

    /// <summary>For daily and weekly reminders.</summary>
    public int hourOfDay;

    public readonly DayOfWeek Weekday => (DayOfWeek)((dayOfWeek + 1) % 7);
}
