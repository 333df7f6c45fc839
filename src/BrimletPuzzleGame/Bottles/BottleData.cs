using BrimletPuzzleGame.Levels;

namespace BrimletPuzzleGame.Bottles;

/// <summary>The live state of one bottle.</summary>
public sealed class BottleData : Behaviour
{
    /// <summary>The place in the level's list, by which a saved move names the bottle.</summary>
    public int BottleIndex { get; set; }

    /// <summary>Bottom first, and shared with the level's record. Slots above the count mean nothing.</summary>
    public int[] BottleColorsIndex { get; set; } = Bottle.Of().BottleColorsIndex;

    public int NumberOfColorsInBottle { get; set; }

    /// <summary>Units that a target already counts, while this bottle is still flying there with them.</summary>
    public int UnitsLeaving { get; set; }

    /// <summary>The count once every pour under way has ended.</summary>
    public int SettledCount => NumberOfColorsInBottle - UnitsLeaving;

    public int NumberOfTopColorLayers { get; set; }

    public int TopColorIndex { get; set; }

    /// <summary>The colour of this bottle's latest pour.</summary>
    public int PreviousTopColorIndex { get; private set; }

    public bool BottleSorted { get; set; }

    /// <summary>The bottles that are pouring into this one.</summary>
    public List<BottleController> ActionBottles { get; } = [];

    public ReadOnlySpan<int> Liquid => BottleColorsIndex.AsSpan(0, NumberOfColorsInBottle);

    public void IncreaseNumberOfColorsInBottle(int increaseAmount) => NumberOfColorsInBottle += increaseAmount;

    public void DecreaseNumberOfColorsInBottle(int decreaseAmount) => NumberOfColorsInBottle -= decreaseAmount;

    public void UpdatePreviousTopColor() => PreviousTopColorIndex = TopColorIndex;

    /// <summary>Colours the slots above the liquid, without counting them yet.</summary>
    public void PaintNextSlots(int color, int amount) => BottleColorsIndex.AsSpan(NumberOfColorsInBottle, amount).Fill(color);
}
