using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Xp;

namespace Zarvane.Quarra.Screens.Badges;

/// <summary>An XP reward can be claimed.</summary>
public sealed class XpNotificationProvider : ANotificationProvider
{
    [Inject] private readonly XpService _xpService = null!;
    [Inject] private readonly XpModel _xpModel = null!;

    // A claim changes the progression before it counts as claimed.
    public XpNotificationProvider() => _xpModel.Changed += CheckNotification;

    public override void CheckNotification() => SetHasNotification(_xpService.IsAnyRewardClaimable());

    public override void Dispose()
    {
        _xpModel.Changed -= CheckNotification;
        base.Dispose();
    }
}
