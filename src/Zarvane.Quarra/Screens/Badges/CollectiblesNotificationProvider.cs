/*
 * Recomputes whether an upgrade is available on each progression or collectible change and passes
 * the answer to the base class. The type field picks which collectibles are asked about.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Collectibles;

namespace Zarvane.Quarra.Screens.Badges;

/// <summary>Which collectibles count: all of them, the one on the home screen, or the one being looked at.</summary>
[Flags]
public enum CollectiblesNotificationType
{
    None = 0,
    Any = 1,
    Saved = 2,
    Selected = 4,
}

/// <summary>An upgrade can be paid for.</summary>
public sealed class CollectiblesNotificationProvider : ANotificationProvider
{
    public CollectiblesNotificationType type = CollectiblesNotificationType.Any;

    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;

    /// <summary>
    /// Only subscribes, since a type given in an object initializer is set after the constructor
    /// has run.
    /// </summary>
    public CollectiblesNotificationProvider() => _collectiblesModel.CollectibleChanged += CheckNotification;

    /// <summary>
    /// Any outranks the other flags: 7 asks only about all collectibles, while 6 asks about the
    /// saved one, then about the selected one if the first cannot be upgraded. None gives false.
    /// </summary>
    public override void CheckNotification() => SetHasNotification(type.HasFlag(CollectiblesNotificationType.Any)
        ? _collectiblesService.IsAnyUpgradeAvailable()
        : CanUpgrade(CollectiblesNotificationType.Saved, _collectiblesModel.SavedCollectibleID)
            || CanUpgrade(CollectiblesNotificationType.Selected, _collectiblesModel.CurrentCollectibleID));

    public override void Dispose()
    {
        _collectiblesModel.CollectibleChanged -= CheckNotification;
        base.Dispose();
    }

    private bool CanUpgrade(CollectiblesNotificationType role, int id) =>
        type.HasFlag(role) && _collectiblesService.CanUpgrade(id);
}
