using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Badges;

/// <summary>Drives a badge, which is on while any of its providers has something waiting. It owns them.</summary>
public class ActionOnNotification : InjectableBehaviour
{
    public ANotificationProvider[] providers = [];

    private bool _wasOn;

    /// <summary>One of these two is raised at the start and whenever a provider changes.</summary>
    public event Action? enabled;

    public event Action? disabled;

    /// <summary>One of these two follows when the badge itself has changed.</summary>
    public event Action? animateEnable;

    public event Action? animateDisable;

    protected virtual bool CheckNotification() => Array.Exists(providers, provider => provider.HasNotification);

    protected override void OnStart()
    {
        foreach (var provider in providers)
        {
            provider.NotificationChanged += Trigger;
            provider.CheckNotification();
        }

        Trigger();
    }

    protected override void OnDestroy()
    {
        foreach (var provider in providers)
        {
            provider.NotificationChanged -= Trigger;
            provider.Dispose();
        }
    }

    private void Trigger()
    {
        var isOn = CheckNotification();
        (isOn ? enabled : disabled)?.Invoke();
        if (isOn != _wasOn)
            (isOn ? animateEnable : animateDisable)?.Invoke();
        _wasOn = isOn;
    }
}
