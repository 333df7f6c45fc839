namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public sealed class ColorOverTimeSettings : TransformOverTimeSettings
{
    public required ColorProperty[] ColorProperties;

    /// <summary>Starts tinted and ends plain.</summary>
    public bool Reverse;
}
