namespace Zarvane.Sdk.Providers;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A reminder that fires once, at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime);

/// <summary>The device's reminders, which reach the player while the game is closed.</summary>
public interface INotifications
{
    void Initialize(NotificationChannel channel);

    Task<bool> RequestPermission();

    void CancelAllScheduled();

    void Schedule(Notification notification);
}
