using Zarvane.Engine.Localization;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>What the currency popup shows.</summary>
/// <param name="Needed">The price that could not be paid, beside what the player has; 0 for none.</param>
public readonly record struct CurrencyPopupData(Currency Currency, LocalizedString Content, LocalizedString Title, int Needed = 0);
