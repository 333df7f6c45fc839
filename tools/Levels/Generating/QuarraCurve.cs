using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Generating;

/// <summary>The design of the game's levels: what each one brings, and how hard it is.</summary>
public static class QuarraCurve
{
    public const int Count = 120;

    private const int MaxContainers = 15;
    private const int FirstMarker = 8;
    private const int FirstHidden = 12;
    private const int FirstLock = 25;

    /// <summary>The levels that bring the third colour, the fourth, and so on.</summary>
    private static readonly int[] NewColorLevels = [2, 5, 8, 16, 24, 34, 47, 61, 76, 88];

    /// <summary>The tutorial's levels, which no move can lose.</summary>
    public static LevelData[] HandMade() =>
    [
        LevelSketch.Parse("1100 00.. 11.."),
        LevelSketch.Parse("100. 011. 10.."),
        LevelSketch.Parse("0012 1120 2201 .... ...."),
    ];

    public static Recipe For(int level) => ChooseColors(AddModifiers(level, Reshape(level, SetPace(level))));

    /// <summary>Each ten levels open with a breather, tighten, relax a little and end on a hard one.</summary>
    private static Recipe SetPace(int level)
    {
        var colors = 2 + NewColorLevels.Count(first => first <= level);
        var progress = level / (double)Count;
        var usual = double.Lerp(0.95, 0.4, progress);
        int[] tight = colors switch { <= 6 => [4], <= 8 => [4, 2], _ => [4, 4] };
        int[] roomy = colors is >= 8 and <= MaxContainers - 3 ? [4, 4, 4] : [4, 4];

        return (level % 10) switch
        {
            9 when level % 30 == 29 => new(colors, 0.03) { Difficulty = LevelDifficulty.SuperHard, Spares = tight },
            9 => new(colors, double.Lerp(0.3, 0.07, progress)) { Difficulty = LevelDifficulty.Hard, Spares = tight },
            0 => new(colors, 0.95) { Spares = roomy },
            1 or 5 => new(Math.Max(colors - (level > 30 ? 2 : 0), 3), double.Lerp(usual, 1, 0.4)),
            _ => new(colors, usual),
        };
    }

    private static Recipe Reshape(int level, Recipe recipe) => level switch
    {
        17 or 44 or 73 or 106 => recipe with { HasTallContainer = true, Colors = Math.Min((level / 10) + 4, 9), Spares = [] },
        22 or 53 or 84 or 113 => recipe with { Capacity = 5, Colors = recipe.Colors - 2, Spares = [5, 5] },
        14 => recipe with { Spares = [4, 2] },
        67 or 97 or 118 => recipe with { Spares = [4, 4, 2], WinRate = 0.7 },
        _ => recipe,
    };

    private static Recipe ChooseColors(Recipe recipe) => recipe with { Palette = ColorChoice.For(recipe.Colors) };

    /// <summary>Each modifier is met alone and gently, again soon after, and only then mixed with the others.</summary>
    private static Recipe AddModifiers(int level, Recipe recipe)
    {
        // A level that forgives few moves is only fair when the player can see all of it.
        if (recipe.Difficulty != LevelDifficulty.Normal || recipe.HasTallContainer)
            return recipe;

        var hides = level is FirstHidden or FirstHidden + 1 || (level > FirstHidden && level % 3 == 0);
        var locks = level is FirstLock or FirstLock + 1 || (level > FirstLock + 5 && level % 4 == 0);
        var nLock = !locks ? 0 : level >= 80 && level % 8 == 0 ? 2 : 1;
        var needsRoom = nLock > 0 && recipe.Colors >= 9 && recipe.Spares.Length == 2;
        return recipe with
        {
            HasFirstTryMarker = level >= FirstMarker && level % 13 is FirstMarker or 10,
            HidingContainers = hides ? Math.Min(2 + ((level - FirstHidden) / 9), recipe.Colors) : 0,
            Locks = nLock,
            Spares = needsRoom ? [.. recipe.Spares, recipe.Capacity] : recipe.Spares,
        };
    }
}
