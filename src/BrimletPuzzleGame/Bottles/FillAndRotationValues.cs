using BrimletPuzzleGame.Core;

namespace BrimletPuzzleGame.Bottles;

/// <summary>How high the liquid stands, and how far a bottle tilts to lose it. Angles are signed degrees.</summary>
public sealed class FillAndRotationValues : SceneSingleton<FillAndRotationValues>
{
    /// <summary>The <see cref="ShaderValueNames.SARM"/> of a standing bottle.</summary>
    public const float UprightMultiplier = 4.35f;

    /// <summary>The highest fill that stays in the bottle at a tilt.</summary>
    public required AnimationCurve FillAmountCurve;

    public required AnimationCurve ScaleAndRotationMultiplierCurve;

    /// <summary>The fill for 0 to 4 units.</summary>
    public required float[] FillAmounts;

    /// <summary>The tilts that leave 3, 2, 1 and 0 units.</summary>
    public required float[] RotationValues;

    public float GetFillCurrentAmount(BottleData bottleData) => FillAmounts[bottleData.NumberOfColorsInBottle];

    public float GetRotationValue(BottleData bottleData, int numberOfEmptySpacesInSecondBottle)
    {
        var poured = Math.Min(bottleData.NumberOfTopColorLayers, numberOfEmptySpacesInSecondBottle);
        return RotationValues[^(bottleData.NumberOfColorsInBottle - poured + 1)];
    }
}
