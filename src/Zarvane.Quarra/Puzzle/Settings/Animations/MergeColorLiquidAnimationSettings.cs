using Zarvane.Engine.Tweens;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>Merged liquid flashes, then turns into its new colour.</summary>
public sealed class MergeColorLiquidAnimationSettings
{
    /// <summary>The flash's share of the whole.</summary>
    public float flashToColorRatio = 0.1f;

    public Color FlashColor = Color.White;
    public Ease FlashEase = Ease.Linear;
    public Ease ColorEase = Ease.Linear;

    public float GetFlashDuration(float total) => flashToColorRatio * total;

    public float GetColorDuration(float total) => (1 - flashToColorRatio) * total;
}
