using BrimletPuzzleGame.Levels;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Generating;

/// <summary>The design of the older game's levels: more colours, and within each count ever less forgiving.</summary>
public static class ClassicCurve
{
    public const int Count = 1000;

    /// <summary>The levels that bring the third colour, the fourth, and so on, and then the end.</summary>
    private static readonly int[] NewColorLevels = [2, 5, 10, 20, 40, 80, 150, 260, 420, 640, Count];

    /// <summary>Played before the undo and restart buttons are shown, so no move can lose them.</summary>
    public static LevelData[] HandMade() => [LevelSketch.Parse("00.. 00.."), LevelSketch.Parse("0011 1100 ....")];

    public static Recipe For(int level)
    {
        var colors = 2 + NewColorLevels.Count(first => first <= level);
        var usual = double.Lerp(1, 0.1, Math.Pow(level / (double)Count, 0.6));
        var isBreather = level % 5 == 0;
        return new Recipe(colors, isBreather ? double.Lerp(usual, 1, 0.3) : usual);
    }

    public static AllBottles ToBottles(LevelData level, int index = 0)
    {
        var bottles = level.containers.Select(container => Bottle.Of([.. container.content.Select(unit => unit.id)]));
        return new AllBottles([.. bottles]) { LevelIndex = index, NumberOfColorInLevel = level.GetAllColors().Count };
    }
}
