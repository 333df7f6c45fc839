namespace Zarvane.Quarra.Meta.Customizables;

[Flags]
public enum CustomizableState
{
    None = 0,
    Locked = 1,

    /// <summary>Owned and never equipped, which the screens mark as new.</summary>
    Unlocked = 2,

    /// <summary>Equipped at least once.</summary>
    Seen = 4,
}
