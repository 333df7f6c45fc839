using BrimletPuzzleGame.Bottles;
using Newtonsoft.Json;

namespace BrimletPuzzleGame.UndoLastMove;

/// <summary>A bottle of a saved move. The field names are the keys of the undo file; only the index is read back.</summary>
public sealed class MovesBottle
{
    [JsonRequired]
    public int ParentNum;
    [JsonRequired]
    public int NumberOfColorsInBottle;
    [JsonRequired]
    public int[] BottleColorsIndex = [];
    [JsonRequired]
    public int BottleIndex = -1;

    public static MovesBottle Of(BottleData bottle) => new()
    {
        NumberOfColorsInBottle = bottle.SettledCount,
        BottleColorsIndex = bottle.BottleColorsIndex,
        BottleIndex = bottle.BottleIndex,
    };
}
