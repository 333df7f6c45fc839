/*
 * Groups the settings sections into one object, which MetaSettingsModel holds and can replace
 * whole. JourneyService takes its milestones from here, and LifeService the interval and maximum.
 */
using Zarvane.Quarra.App.Notifications;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Meta.Journey;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Meta;

/// <summary>Every tunable value of the game around the puzzle.</summary>
public sealed class MetaSettings
{
    /// <summary>
    /// Required sections must be set in the object initializer. Assigning one later raises no
    /// event; SettingsChanged comes from MetaSettingsModel.SetSettings alone.
    /// </summary>
    public required PlayerProgressionSettings ProgressionSettings { get; set; }
    public required LifeSettings LifeSettings { get; set; }
    public required SoftCurrencyPriceSettings SoftCurrencyPriceSettings { get; set; }
    public required RewardSettings RewardSettings { get; set; }
    public required CurrencySettings CurrencySettings { get; set; }
    public required JourneySettings JourneySettings { get; set; }
    public required XpSettings XpSettings { get; set; }
    public required NotificationsDataScriptable NotificationSettings { get; set; }

    public required TutorialSettings TutorialSettings { get; set; }
}
