namespace Zarvane.Quarra.Puzzle.Palettes;

/// <summary>How the skins shade a unit's colour.</summary>
public enum SkinLight
{
    /// <summary>Liquid in glass: the side darkens towards the walls.</summary>
    Glass,

    /// <summary>Flat liquid: the colour as it is.</summary>
    Flat,

    /// <summary>Rings in the toon light: lit from the upper left, shaded violet beneath.</summary>
    Rings,
}

/// <summary>The middle of a colour's shading on each skin: what the eye takes for the unit's colour.</summary>
public static class ShadedTone
{
    /// <summary>As in the liquid shader, which blends the side towards it by up to 0.32 at the walls.</summary>
    public static readonly Color LiquidShade = new(0.102f, 0.039f, 0.251f);

    /// <summary>The rings' shade, a light one, so that their dark sides keep the colours apart too.</summary>
    public static readonly Color RingShade = Color.Hex(0xB4A0C8);

    /// <summary>The toon light's warm tint of the lit side.</summary>
    private static readonly Color ToonLit = new(1, 0.98f, 0.94f);

    private const float LiquidWallShade = 0.29f;

    public static IReadOnlyList<SkinLight> All { get; } = Enum.GetValues<SkinLight>();

    /// <summary>Halfway between the lit and the shaded colour, in the sRGB values that the shaders blend.</summary>
    public static Color Of(Color color, SkinLight light) => light switch
    {
        SkinLight.Glass => Color.Lerp(color, LiquidShade, LiquidWallShade / 2),
        SkinLight.Rings => color * Color.Lerp(ToonLit, RingShade, 0.5f),
        _ => color,
    };
}
