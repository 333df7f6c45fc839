using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>Where the icons of a currency live, and where they fly from and to when nobody says.</summary>
public readonly record struct CurrencyAnimInfo(
    Currency Currency,
    UiRect Container,
    UiRect DefaultStartPosition,
    UiRect DefaultEndPosition);
