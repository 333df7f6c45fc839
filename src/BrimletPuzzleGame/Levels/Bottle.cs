using Newtonsoft.Json;

namespace BrimletPuzzleGame.Levels;

/// <summary>One bottle of a stored level.</summary>
public sealed class Bottle
{
    public const int Capacity = 4;

    /// <summary>What an authored level has in the slots above the liquid.</summary>
    public const int EmptySlot = -1;

    public int NumberOfColorsInBottle;

    /// <summary>Bottom first. Slots above the count may still hold colours that were poured out: go by the count.</summary>
    [JsonProperty(Required = Required.DisallowNull)]
    public int[] BottleColorsIndex = new int[Capacity];

    [JsonIgnore]
    public ReadOnlySpan<int> Liquid => BottleColorsIndex.AsSpan(0, NumberOfColorsInBottle);

    /// <summary>A bottle that holds these colours, bottom first.</summary>
    public static Bottle Of(params ReadOnlySpan<int> colors)
    {
        var bottle = new Bottle { NumberOfColorsInBottle = colors.Length };
        Array.Fill(bottle.BottleColorsIndex, EmptySlot);
        colors.CopyTo(bottle.BottleColorsIndex);
        return bottle;
    }
}
