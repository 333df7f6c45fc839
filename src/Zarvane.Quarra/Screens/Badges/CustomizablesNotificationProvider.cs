using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;

namespace Zarvane.Quarra.Screens.Badges;

/// <summary>A skin or a palette is unlocked and has never been equipped.</summary>
public sealed class CustomizablesNotificationProvider : ANotificationProvider
{
    /// <summary>With none, every type counts.</summary>
    public CustomizableType[] types = [];

    [Inject] private readonly CustomizablesService _customizablesService = null!;
    [Inject] private readonly CustomizablesModel _customizablesModel = null!;

    public CustomizablesNotificationProvider() => _customizablesModel.CustomizableChanged += CheckNotification;

    public override void CheckNotification() => SetHasNotification(_customizablesService.AnyCustomizableUnlocked(types));

    public override void Dispose()
    {
        _customizablesModel.CustomizableChanged -= CheckNotification;
        base.Dispose();
    }
}
