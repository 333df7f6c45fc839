using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>How a currency is presented to the player.</summary>
public readonly record struct CurrencyInfo
{
    public required Currency type { get; init; }
    public Sprite? sprite { get; init; }

    /// <summary>The name of the currency's icon in the atlas of inline sprites.</summary>
    public string? glyphKey { get; init; }

    public LocalizedString name { get; init; }
    public LocalizedString description { get; init; }
    public CurrencyAnimSettings? animSettings { get; init; }
}
