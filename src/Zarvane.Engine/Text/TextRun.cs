using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Text;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
/// <param name="Color">Null where the text keeps its own colour.</param>
/// <param name="Scale">Relative to the text's font size.</param>
internal sealed record TextRun(string Text, Font Font, Color? Color, float Scale, Sprite? Sprite = null);
