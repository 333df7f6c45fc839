using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Xp;

namespace Zarvane.Quarra.Screens.Badges;

/// <summary>An XP reward can be claimed.</summary>
public sealed class XpNotificationProvider : ANotificationProvider
{
    [Inject] private readonly XpService _xpService = null!;

    public override void CheckNotification() => SetHasNotification(_xpService.IsAnyRewardClaimable());
}
