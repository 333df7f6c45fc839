namespace Zarvane.Quarra.Meta.Collectibles;

[Flags]
public enum CollectibleState
{
    /// <summary>No world gives a collectible with that id.</summary>
    None = 0,

    Locked = 1,

    /// <summary>On the normal track.</summary>
    Upgradable = 2,

    /// <summary>On the super track.</summary>
    SuperUpgradable = 4,

    Full = 8,
}
