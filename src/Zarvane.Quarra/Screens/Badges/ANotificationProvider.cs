/*
 * Subclasses subscribe to their own sources and answer each change by computing a bool for
 * SetHasNotification, which raises the event only when the value flips. HasNotification stays
 * false until a first check, which ActionOnNotification makes at its start.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Badges;

/// <summary>Knows whether something of one kind waits for the player, and says when that changes.</summary>
public abstract class ANotificationProvider : IDisposable
{
    [Inject] private readonly ProgressionModel _progressionModel = null!;

    protected ANotificationProvider()
    {
        // Must come first: it fills the injected fields, here and in the subclass, whose
        // constructor body runs later and already uses them.
        Injector.Instance.Resolve(this);
        _progressionModel.ProgressionChanged += CheckNotification;
    }

    public event Action? NotificationChanged;

    public bool HasNotification { get; private set; }

    public abstract void CheckNotification();

    public void ForceCheck() => CheckNotification();

    public void SetHasNotification(bool hasNotification)
    {
        if (hasNotification == HasNotification)
            return;

        HasNotification = hasNotification;
        NotificationChanged?.Invoke();
    }

    public virtual void Dispose()
    {
        _progressionModel.ProgressionChanged -= CheckNotification;
        GC.SuppressFinalize(this);
    }
}
