using Zarvane.Engine.Localization;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>What the currency popup shows.</summary>
public readonly record struct CurrencyPopupData(Currency Currency, LocalizedString Content, LocalizedString Title);
