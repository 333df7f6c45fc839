/*
 * Turns a level into one line of text, so that tests can compare whole boards as strings.
 */
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Tests.Puzzle;

/// <summary>Shows a level the way <see cref="LevelSketch"/> reads one, with "M" for merged and "*" for finished.</summary>
internal static class Board
{
    public static string Show(this LevelData level) => string.Join(' ', level.containers.Select(Show));

    /// <summary>
    /// Two units of 0 in four places give "00..". A container with more units than places makes the
    /// string constructor throw.
    /// </summary>
    private static string Show(ContainerData container) =>
        string.Concat(container.content.Select(Show))
        + new string('.', container.maxCapacity - container.content.Count)
        + (container.modifier is UnlockedWithColorModifier { IsActive: true } colorLock ? $"#{Show(colorLock.colorId)}" : "")
        + (container.CheckIsfEligibleForWin() ? "*" : "");

    /// <summary>
    /// An inactive modifier leaves no mark, so such a unit looks like a plain one.
    /// </summary>
    private static string Show(ContentData unit) => Show(unit.id) + unit.modifier switch
    {
        HiddenModifier { IsActive: true } => "?",
        FirstTryModifier { IsActive: true } => "!",
        _ => "",
    };

    /// <summary>
    /// Hexadecimal keeps ids up to 15 to one character: 10 is "A".
    /// </summary>
    private static string Show(int id) => id == MergeColorData.MergedId ? "M" : $"{id:X}";
}
