using System.Text.RegularExpressions;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>
/// A short way to write a level by hand, such as <c>"1?100 0!0.. 11..#0"</c>. Each word is a container, bottom first: a digit
/// is a unit of that colour, hidden when "?" follows and marked when "!" does; a dot is a free slot; a closing "#" and a digit
/// lock the container until that colour is finished.
/// </summary>
public static partial class LevelSketch
{
    [GeneratedRegex(@"^(?<unit>[0-9][?!]?)*(?<room>\.*)(#(?<lock>[0-9]))?$")]
    private static partial Regex ContainerPattern { get; }

    public static LevelData Parse(string sketch, LevelDifficulty difficulty = LevelDifficulty.Normal) =>
        new([.. sketch.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseContainer)], difficulty);

    private static ContainerData ParseContainer(string word)
    {
        var match = ContainerPattern.Match(word);
        if (!match.Success)
            throw new FormatException($"\"{word}\" is not a container.");

        var units = match.Groups["unit"].Captures;
        return new ContainerData
        {
            maxCapacity = units.Count + match.Groups["room"].Length,
            content = [.. units.Select(unit => new ContentData(unit.Value[0] - '0', ParseModifier(unit.Value[^1])))],
            modifier = match.Groups["lock"].Value is [var color] ? new UnlockedWithColorModifier { colorId = color - '0' } : null,
        };
    }

    private static ContentModifier? ParseModifier(char sign) => sign switch
    {
        '?' => new HiddenModifier(),
        '!' => new FirstTryModifier(),
        _ => null,
    };
}
