/*
 * Turns a bottle's list of colours into its top run, its top colour and what its material draws.
 * After the colours or the count in BottleData change, UpdateTopColorValues derives both values
 * from the counted slots and repaints the shader. CheckIsBottleSorted reads the derived run, so it
 * must come after that. The fill level has no field here: it lives in the mask's material, which
 * BottleController creates in its OnCreate.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Bottles;

/// <summary>Works out what lies on top in a bottle, and shows its liquid.</summary>
public sealed class BottleColorController : BottlePart
{
    private const float EffectSeconds = 3;
    private static readonly Vector3 EffectOffset = new(0, 1.25f, -1);

    public float Fill => Liquid.GetFloat(ShaderValueNames.FillAmount);

    private Material Liquid => BottleController.BottleMaskSR.Material!;

    public static int FindNumberOfTopLayers(int length, BottleData bottleData) =>
        PourRule.TopRun(bottleData.BottleColorsIndex.AsSpan(0, length));

    /// <summary>An empty bottle gives whatever its bottom slot holds.</summary>
    public static int FindTopColor(int length, BottleData bottleData) => bottleData.BottleColorsIndex[Math.Max(length - 1, 0)];

    /// <summary>
    /// Raises the event on each call that finds the bottle sorted, not only on the first.
    /// </summary>
    public static void CheckIsBottleSorted(BottleData bottleData)
    {
        bottleData.BottleSorted = bottleData.NumberOfTopColorLayers == Bottle.Capacity;
        if (bottleData.BottleSorted)
            EventManager.CheckIsLevelCompleted.Raise();
    }

    public void UpdateTopColorValues(BottleData bottleData)
    {
        bottleData.NumberOfTopColorLayers = FindNumberOfTopLayers(bottleData.NumberOfColorsInBottle, bottleData);
        bottleData.TopColorIndex = FindTopColor(bottleData.NumberOfColorsInBottle, bottleData);
        UpdateColorsOnShader(bottleData.BottleColorsIndex);
    }

    public void UpdateColorsOnShader(int[] bottleColorsIndex)
    {
        // Slots above the counted liquid are painted too, so units that PaintNextSlots has
        // coloured ahead of a pour already show their colour when the fill rises.
        foreach (var (slot, color) in ShaderValueNames.Slots.Zip(bottleColorsIndex))
            Liquid.SetColor(slot, GameManager.GetColorFromIndex(color));
    }

    public void SetFillAmount(float fillAmount) => Liquid.SetFloat(ShaderValueNames.FillAmount, fillAmount);

    public void FillUp(float fillAmountToAdd) => SetFillAmount(Fill + fillAmountToAdd);

    /// <summary>
    /// Reads the present fill and writes it back within the bounds, which pulls in a level that the
    /// steps of FillUp have carried past max.
    /// </summary>
    public void ClampFillAmount(float min, float max) => SetFillAmount(Scalar.Clamp(Fill, min, max));

    public void SetSARM(float multiplier) => Liquid.SetFloat(ShaderValueNames.SARM, multiplier);

    /// <summary>Cheers for a sorted bottle.</summary>
    public void PlayParticleFX()
    {
        var effect = Stage.Spawn(GameManager.Instance.ConfettiParticle().Placed(Transform.Position + EffectOffset));
        Tween.After(effect, EffectSeconds, effect.Destroy);
        AudioManager.Instance.PlaySFX(AudioManager.Instance.confetti);
    }
}
