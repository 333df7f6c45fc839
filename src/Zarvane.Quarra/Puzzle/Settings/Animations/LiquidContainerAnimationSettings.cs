namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>The spring that makes a liquid's surface wobble.</summary>
public sealed class LiquidContainerAnimationSettings
{
    public float maxWobble = 0.3f;

    /// <summary>Damping of the wobble's velocity, per second.</summary>
    public float friction = 0.9f;

    public float spring = 10;

    public float MaxWobble => maxWobble;
    public float Friction => friction;
    public float Spring => spring;
}
