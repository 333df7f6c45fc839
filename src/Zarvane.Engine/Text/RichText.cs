/*
 * Splits tagged text into runs of one style each, which ShapedText then shapes in order. Parse
 * walks the tags from left to right and keeps open colours and sizes on stacks, so a closing tag
 * brings back the enclosing value, while bold is a plain switch that does not nest. An unclosed
 * tag lasts to the end of the text, and a surplus closing tag changes nothing.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvane.Engine.Text;

/// <summary>
/// Reads the tags <c>&lt;color=#FFD24F&gt;</c> (or a colour's name), <c>&lt;size=130%&gt;</c> (or a font size), <c>&lt;b&gt;</c>
/// and <c>&lt;sprite="Icon_Atlas" name="coin"&gt;</c>. Anything else between angle brackets is ordinary text.
/// </summary>
public static partial class RichText
{
    /// <summary>The character that an inline sprite counts as.</summary>
    private const string SpritePlaceholder = "\uFFFC";

    /// <summary>
    /// The option ignores whitespace and reads # as the start of a comment, so a literal space or #
    /// needs its backslash.
    /// </summary>
    [GeneratedRegex("""
        <(?: /(?<close>color|size|b)
           | (?<bold>b)
           | color="?(?<color>\#?\w+)"?
           | size=(?<size>\d+(?:\.\d+)?)(?<percent>%)?
           | sprite(?:="(?<sheet>\w*)")?\ name="(?<sprite>[\w/-]*)"
        )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag { get; }

    internal static List<TextRun> Parse(string text, Font font, float fontSize)
    {
        List<TextRun> runs = [];
        Stack<Color?> colors = [];
        Stack<float> scales = [];
        var (isBold, position) = (false, 0);

        for (var tag = Tag.Match(text); tag.Success; tag = tag.NextMatch())
        {
            // Must come before the tag is applied, or the text ahead of it would take the new
            // style. For a three-character tag at index 1 it leaves position at 1, and adding 3
            // gives 4, where the next text starts.
            AddText(tag.Index);
            position += tag.Length;

            // An unreadable colour is pushed as null, so that its closing tag still removes its
            // own entry. A size of 60 in a text of 48 gives a scale of 1.25; nested sizes replace
            // one another rather than multiply.
            if (tag.Groups["color"] is { Success: true } color)
                colors.Push(ParseColor(color.Value));
            else if (tag.Groups["size"] is { Success: true } size)
                scales.Push(ParseNumber(size.Value) / (tag.Groups["percent"].Success ? 100 : fontSize));
            else if (tag.Groups["sprite"] is { Success: true } name)
                AddSprite(tag.Groups["sheet"].Value, name.Value);
            else if (tag.Groups["close"].Value == "color")
                colors.TryPop(out _);
            else if (tag.Groups["close"].Value == "size")
                scales.TryPop(out _);
            else
                isBold = tag.Groups["bold"].Success;
        }

        AddText(text.Length);
        return runs;

        // A stack enumerates from its top, so this takes the innermost colour and scale, or null
        // and 1 when none is open.
        TextRun Styled(string content) =>
            new(content, isBold ? Font.SemiBold : font, colors.FirstOrDefault(), scales.FirstOrDefault(1));

        void AddText(int end)
        {
            if (end > position)
                runs.Add(Styled(text[position..end].Replace("\r", "")));
            position = end;
        }

        void AddSprite(string sheet, string name)
        {
            // A sprite that is not found adds no run, so its tag vanishes from the text.
            if (InlineSprites.Find(sheet, name) is { } sprite)
                runs.Add(Styled(SpritePlaceholder) with { Sprite = sprite });
        }
    }

    private static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Null, which leaves the text its own colour, for anything unreadable.</summary>
    private static Color? ParseColor(string text)
    {
        var hex = text switch
        {
            "red" => "#FF5560",
            "green" => "#4CC23F",
            "blue" => "#46ABFF",
            "cyan" => "#08E0CF",
            "yellow" => "#FFE236",
            "orange" => "#FC8814",
            "white" => "#FFFFFF",
            "black" => "#000000",
            _ => text,
        };
        return Color.TryParse(hex, out var color) ? color : null;
    }
}
