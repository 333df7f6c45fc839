using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>Keeps the schedule in a file of the data folder. Nothing fires: a closed desktop game has no way to.</summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "notifications.json";

    private readonly List<Notification> _scheduled = [];
    private NotificationChannel? _channel;
    private bool _isSavePending;

    /// <summary>A failure is a refusal.</summary>
    public Reply PermissionReply { get; set; }

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void Initialize(NotificationChannel channel) => _channel = channel;

    public Task<bool> RequestPermission() => PermissionReply.Arrive();

    public void CancelAllScheduled()
    {
        _scheduled.Clear();
        SaveSoon().Forget();
    }

    public void Schedule(Notification notification)
    {
        _scheduled.Add(notification);
        SaveSoon().Forget();
    }

    // A whole schedule arrives within one frame, and is written once.
    private async Task SaveSoon()
    {
        if (_isSavePending)
            return;

        _isSavePending = true;
        await Wait.NextFrame();
        _isSavePending = false;
        DataFiles.Write(FileName, new { Channel = _channel, Scheduled });
    }
}
