namespace Zarvane.Quarra.Meta.Progression;

/// <summary>Where the player stands with the journey milestone of a level.</summary>
[Flags]
public enum RewardState
{
    None = 0,
    Locked = 1,
    Claimable = 2,
    Claimed = 4,
}
