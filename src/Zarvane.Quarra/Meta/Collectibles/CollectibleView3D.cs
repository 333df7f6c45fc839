namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>The root of a collectible's 3D model.</summary>
public sealed class CollectibleView3D : Behaviour
{
    /// <summary>The number of pieces shown as unlocked.</summary>
    public int Level { get; private set; }

    /// <summary>Shows a level at once, without animation. A negative level changes nothing.</summary>
    public void SetLevel(int level)
    {
        if (level >= 0)
            Level = level;
    }
}
