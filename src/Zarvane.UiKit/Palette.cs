/*
 * Holds the kit's fixed colours, built once from red, green and blue hex numbers, with an opacity
 * from 0 to 1 as the second number where one is given. TextStyle takes its default text and
 * outline colours from here and swaps in others for cream or quiet text, so a change reaches the
 * labels made from those styles.
 */
namespace Zarvane.UiKit;

/// <summary>The colours of the look. Those of buttons and cards are in <see cref="Surface"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2A1740);
    /// <summary>
    /// At an opacity of 0.28 this leaves 72 percent of the ground visible; the 0.74 of Dimmer
    /// leaves 26.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x140A2C, 0.28f);
    public static readonly Color Dimmer = Color.Hex(0x120A2A, 0.74f);
    /// <summary>
    /// The top of Surface.Amber and one confetti colour repeat this number as separate literals, so
    /// a new accent has to be entered there too.
    /// </summary>
    public static readonly Color Accent = Color.Hex(0xFFD24F);
    public static readonly Color Selected = Color.Hex(0x8CE84E);
    public static readonly Color Sparkle = Color.Hex(0xFFE9A8);
    public static readonly Color WarmLight = Color.Hex(0xFFC070);

    public static readonly Color SkyTop = Color.Hex(0x1E1650);
    public static readonly Color SkyMiddle = Color.Hex(0x3A2272);
    public static readonly Color SkyBottom = Color.Hex(0x6E2C6C);
    public static readonly Color SkyGlow = Color.Hex(0xB864C8, 0.2f);

    public static readonly Color Inset = Color.Hex(0xF3DCB0);
    public static readonly Color InsetShade = Color.Hex(0xDDBB88);
    public static readonly Color Rule = Color.Hex(0xEBCB96);
    public static readonly Color WellTop = Color.Hex(0x3A2680);
    public static readonly Color WellBottom = Color.Hex(0xB8548A);
    public static readonly Color LockedWell = Color.Hex(0x2C1C5E);

    public static readonly Color Counter = Color.Hex(0x140C38);
    public static readonly Color CounterEdge = Color.Hex(0x6A50B4);
    public static readonly Color Track = Color.Hex(0x1C1040);
    public static readonly Color TrackOnCream = Color.Hex(0x5A3A6E);
    public static readonly Color FooterTop = Color.Hex(0x4A2E94);
    public static readonly Color FooterBottom = Color.Hex(0x2E1B66);
    public static readonly Color FooterEdge = Color.Hex(0x8A68DC);

    public static readonly Color TextOnDark = Color.Hex(0xFFF8E8);
    public static readonly Color SecondaryOnDark = Color.Hex(0xD9CCFA);
    public static readonly Color TextOnCream = Color.Hex(0x4A2560);
    public static readonly Color SecondaryOnCream = Color.Hex(0x76505E);
}
