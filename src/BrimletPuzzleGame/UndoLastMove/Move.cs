/*
 * Records one pour, with both bottles, the amount and the colour, and can take it back.
 * UndoNewMove finds the live bottles by their saved index, lets Fits check them against the board,
 * then returns the liquid, refreshes both bottles and saves the level.
 */
using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Storage;
using Newtonsoft.Json;

namespace BrimletPuzzleGame.UndoLastMove;

/// <summary>One pour of the history. The field names are the keys of the undo file.</summary>
public sealed class Move
{
    [JsonRequired]
    public MovesBottle? _firstBottle;
    [JsonRequired]
    public MovesBottle? _secondBottle;
    [JsonRequired]
    public int _transferColorAmount;
    [JsonRequired]
    public int _color;

    public Move(BottleController first, BottleController second, int colorAmountAmount, int color)
    {
        (_firstBottle, _secondBottle) = (MovesBottle.Of(first.BottleData), MovesBottle.Of(second.BottleData));
        (_transferColorAmount, _color) = (colorAmountAmount, color);
    }

    /// <summary>
    /// Json.NET builds a saved move through this one and then fills the fields, since the other
    /// constructor needs live bottles.
    /// </summary>
    [JsonConstructor]
    private Move()
    {
    }

    /// <summary>Takes the pour back and saves the board, unless this board cannot have come from it.</summary>
    public bool UndoNewMove()
    {
        var (source, target) = (Find(_firstBottle), Find(_secondBottle));
        if (source is null || target is null || !Fits(source.BottleData, target.BottleData))
            return false;

        // Painting comes before the count rises, as the next slots depend on how full the bottle
        // is.
        source.BottleData.PaintNextSlots(_color, _transferColorAmount);
        source.BottleData.IncreaseNumberOfColorsInBottle(_transferColorAmount);
        target.BottleData.DecreaseNumberOfColorsInBottle(_transferColorAmount);
        source.UpdateAfterUndo();
        target.UpdateAfterUndo();
        BottleColorController.CheckIsBottleSorted(target.BottleData);
        BottleColorController.CheckIsBottleSorted(source.BottleData);
        JsonManager.UpdateCurrentLevelDatatoJson();
        return true;
    }

    private static BottleController? Find(MovesBottle? saved) =>
        GameManager.Instance.bottleControllers.Find(bottle => bottle.BottleData.BottleIndex == saved?.BottleIndex);

    /// <summary>
    /// With a top run of 2 in the target and room for 3 in the source, an amount of 2 passes and 3
    /// fails. A top run of 0 fails before the last colour is read.
    /// </summary>
    private bool Fits(BottleData source, BottleData target) =>
        source != target
        && _transferColorAmount > 0
        && _transferColorAmount <= Math.Min(PourRule.TopRun(target.Liquid), Bottle.Capacity - source.NumberOfColorsInBottle)
        && target.Liquid[^1] == _color;
}
