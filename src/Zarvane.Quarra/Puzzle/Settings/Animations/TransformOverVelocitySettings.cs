namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public abstract class TransformOverVelocitySettings
{
    /// <summary>How much each axis of the motion counts towards the speed.</summary>
    public Vector3 VelocityMultiplier = Vector3.UnitY;

    public float Factor = 1;

    /// <summary>The share of the window spent settling; 0 for none.</summary>
    public float finishRatio;

    public float FinishRatio => finishRatio;
}
