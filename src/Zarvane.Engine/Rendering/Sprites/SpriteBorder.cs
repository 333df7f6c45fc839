namespace Zarvane.Engine.Rendering.Sprites;

/// <summary>The margins of a sliced sprite that do not stretch, in its logical pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);
