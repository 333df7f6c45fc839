namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>Everything counted in the player's inventory. The numbers are the keys of the save file.</summary>
public enum Currency
{
    Unset = -1,

    /// <summary>Coins: they buy perks, lives and a second chance.</summary>
    SoftCurrency = 0,

    /// <summary>Vouchers: they pay a collectible's normal track.</summary>
    CompletionPoint = 2,

    /// <summary>Tokens: they pay a collectible's super track.</summary>
    SuperCompletionPoint = 3,

    Undo = 4,
    MergeColor = 5,
    AddContainer = 6,
}
