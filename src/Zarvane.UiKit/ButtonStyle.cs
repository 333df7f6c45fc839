namespace Zarvane.UiKit;

/// <summary>A surface, with the colours of the text on it.</summary>
public sealed record ButtonStyle(Surface Surface, Color Text, Color Outline)
{
    /// <summary>The main action, and prices.</summary>
    public static readonly ButtonStyle Green = new(Surface.Green, Palette.TextOnDark, Color.Hex(0x17502A));

    /// <summary>A bonus, and the selected tab.</summary>
    public static readonly ButtonStyle Amber = new(Surface.Amber, Palette.TextOnDark, Color.Hex(0x6E3206));

    /// <summary>Navigation, and popup titles.</summary>
    public static readonly ButtonStyle Violet = new(Surface.Violet, Palette.TextOnDark, Color.Hex(0x2F1870));

    /// <summary>Closing, badges, and the victory title.</summary>
    public static readonly ButtonStyle Red = new(Surface.Red, Palette.TextOnDark, Color.Hex(0x661230));

    /// <summary>Perks, and the quiet choice.</summary>
    public static readonly ButtonStyle Cream = new(Surface.Cream, Palette.TextOnCream, Color.Clear);

    /// <summary>What every button turns into while it is not interactable.</summary>
    public static readonly ButtonStyle Disabled = new(Surface.Grey, Color.Hex(0xEDE9F7), Color.Hex(0x4A4462));
}
