namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public enum ColorType
{
    Multiply = 0,
    Add = 1,
    Replace = 2,
}

/// <summary>One colour property of a material, and how to tint it.</summary>
public readonly record struct ColorProperty(string name, Color tint, ColorType type = ColorType.Multiply)
{
    public Color Apply(Color v) => type switch
    {
        ColorType.Multiply => v * tint,
        ColorType.Add => v + tint,
        ColorType.Replace => tint,
        _ => v,
    };
}
