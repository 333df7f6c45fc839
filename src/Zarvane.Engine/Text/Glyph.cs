namespace Zarvane.Engine.Text;

/// <summary>One shaped character or inline sprite. Lengths are in ems of its run.</summary>
internal readonly record struct Glyph(TextRun Run, char Character, ushort Id, float Advance, Vector2 Offset)
{
    /// <summary>The advance in ems of the whole text.</summary>
    public float Width => Character == '\n' ? 0 : Advance * Run.Scale;

    public bool IsBlank => char.IsWhiteSpace(Character);

    /// <summary>A line may end here; the no-break spaces are blank but keep their neighbours together.</summary>
    public bool IsBreak => Character is ' ' or '\t' or '\n';
}
