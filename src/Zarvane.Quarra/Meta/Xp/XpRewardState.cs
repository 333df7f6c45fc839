namespace Zarvane.Quarra.Meta.Xp;

[Flags]
public enum XpRewardState
{
    None = 0,
    Locked = 1,

    /// <summary>Reached and not claimed yet.</summary>
    Unlocked = 2,

    Claimed = 4,
}
