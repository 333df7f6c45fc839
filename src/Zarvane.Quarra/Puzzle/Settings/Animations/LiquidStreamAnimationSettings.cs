using Zarvane.Quarra.Puzzle.Views.Pouring;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>The stream of a pour, and its splash.</summary>
public sealed class LiquidStreamAnimationSettings
{
    public required Func<LiquidStream> LiquidStream;

    /// <summary>The template of the splash on the receiving surface.</summary>
    public required Func<SceneObject> ParticleSystem;

    /// <summary>Its colour is replaced by the poured one.</summary>
    public required LiquidStreamStaticData LiquidStreamStaticData;

    /// <summary>How far the centre of the stream's arc lies from its chord, in chord lengths.</summary>
    public float ControlPointRatio = 1;
}
