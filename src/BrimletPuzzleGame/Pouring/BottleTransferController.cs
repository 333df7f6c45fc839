using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Levels;

namespace BrimletPuzzleGame.Pouring;

/// <summary>The pairing of a bottle's current pour.</summary>
public sealed class BottleTransferController : BottlePart
{
    public int NumberOfColorsToTransfer { get; set; }

    /// <summary>The other bottle of the latest pour, whichever way it went.</summary>
    public BottleController? BottleControllerRef { get; set; }

    /// <summary>The bottle that this one is pouring into.</summary>
    public BottleController Target => BottleControllerRef ?? throw new InvalidOperationException($"{this} has not poured yet.");

    /// <summary>Whether this bottle takes a colour.</summary>
    public bool FillBottleCheck(int colorToCheck) => PourRule.Accepts(BottleData.Liquid, colorToCheck);
}
