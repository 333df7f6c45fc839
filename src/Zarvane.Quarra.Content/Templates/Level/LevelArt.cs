/*
 * Draws sprites as SVG text, with colours from the palette and the surfaces written in as hex. The
 * plate and the pennant make up a level's header. Tube and CorkedTube both go through Glass, which
 * stacks the bands of liquid by LevelOf and lays the glass, the rim and an optional stopper around
 * them.
 */
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>The drawings of the screens around a level.</summary>
internal static class LevelArt
{
    /// <summary>
    /// These colours are picked by their position in the classic set, so a change to its order
    /// recolours the drawings made with them.
    /// </summary>
    public static readonly Color Red = LiquidColors.Classic[0];
    public static readonly Color Blue = LiquidColors.Classic[1];
    public static readonly Color Yellow = LiquidColors.Classic[3];
    public static readonly Color Sky = LiquidColors.Classic[4];
    public static readonly Color Pink = LiquidColors.Classic[5];
    public static readonly Color Orange = LiquidColors.Classic[6];
    public static readonly Color Teal = LiquidColors.Classic[8];

    /// <summary>
    /// In the units of the tube's drawing. Four bands have their surfaces at 314, 234, 154 and 74,
    /// so the top one stays below the rim at 0.
    /// </summary>
    private const int BandHeight = 80;

    /// <summary>
    /// Drawn in the tube's own coordinates, where 0 is the middle of the rim. Its highest point is
    /// -42 - 16 = -58, which still fits because Glass moves everything down by 64.
    /// </summary>
    private const string Cork = """
        <path d="M-62-42L-56 2a56 13 0 0 0 112 0l6-44z" fill="#DCA262" stroke="#5E3320" stroke-width="4"/>
        <ellipse cy="-42" rx="62" ry="16" fill="#F7D29A" stroke="#5E3320" stroke-width="4"/>
        <path d="M-32-10h4M6-2h4M30-14h4" stroke="#94582A" stroke-width="6"/>
        """;

    private static readonly string Ink = Palette.Ink.ToHex();

    /// <summary>
    /// The same loop is stroked twice, 15 wide and then 7 wide, so that 4 of the darker stroke
    /// remain on each side as an outline.
    /// </summary>
    public static Sprite Infinity => Shapes.Svg("infinity", 64, 40, $"""
        <path d="M32 20C24 6 9 7 9 20s15 14 23 0 23-13 23 0-15 14-23 0z" fill="none"
            stroke="{ButtonStyle.Amber.Outline.ToHex()}" stroke-width="15"/>
        <path d="M32 20C24 6 9 7 9 20s15 14 23 0 23-13 23 0-15 14-23 0z" fill="none"
            stroke="{Palette.TextOnDark.ToHex()}" stroke-width="7"/>
        """);

    /// <summary>The plate behind the level's number.</summary>
    public static Sprite Plate(Color top, Color bottom, Color lip) => Shapes.Svg("plate", 384, 136, $"""
        <linearGradient id="face" x2="0" y2="1">
            <stop stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/>
        </linearGradient>
        <rect x="4" y="4" width="376" height="128" rx="44" fill="{lip.ToHex()}" stroke="{Ink}" stroke-width="6"/>
        <rect x="7" y="7" width="370" height="108" rx="41" fill="url(#face)"/>
        """);

    /// <summary>The pennant that hangs from the plate.</summary>
    public static Sprite Pennant(Surface surface) => Shapes.Svg("pennant", 310, 110, $"""
        <linearGradient id="face" x2="0" y2="1">
            <stop stop-color="{surface.Top.ToHex()}"/><stop offset="1" stop-color="{surface.Bottom.ToHex()}"/>
        </linearGradient>
        <path d="M4 4h302v82l-151 20L4 86z" fill="url(#face)" stroke="{Ink}" stroke-width="6"/>
        """);

    /// <summary>
    /// Four bands of one colour read as a full, sorted tube.
    /// </summary>
    public static Sprite CorkedTube(Color color) => Glass(Cork, [color, color, color, color]);

    /// <param name="bands">Their colours, from the bottom up.</param>
    public static Sprite Tube(params Color[] bands) => Glass("", bands);

    /// <summary>
    /// Takes one to four bands, from the bottom up. With none, reading the last band throws; a
    /// fifth would have its surface at 314 - 320 = -6, above the rim.
    /// </summary>
    private static Sprite Glass(string stopper, Color[] bands)
    {
        var surface = LevelOf(bands.Length - 1);
        var surfaceColor = Color.Lerp(bands[^1], Color.White, 0.34f);
        // Each band is painted over the one beneath, and its lower edge bulges down into it, so
        // the order from the bottom up matters. A band reaches 81 down, one more than its height,
        // to leave no seam. The lowest reaches 140 down, past the glass, and the clip gives it the
        // round bottom. The bubble stands at 0 in even bands and at 22 in odd ones.
        var liquid = string.Concat(bands.Select((color, index) =>
            $"""<path d="M-57 {LevelOf(index)}v{(index == 0 ? 140 : BandHeight + 1)}a57 15 0 0 0 114 0V{LevelOf(index)}z" """
            + $"""fill="{color.ToHex()}"/><circle cx="{index % 2 * 22}" cy="{LevelOf(index) + 60}" r="4.5" """
            + """fill="#fff" opacity="0.3"/>"""));
        // The shift by 80 and 64 puts the origin at the middle of the rim, so that shapes can be
        // written symmetrically around 0. Later shapes cover earlier ones: the liquid lies inside
        // the glass, its shade and surface go over the bands, and the stopper comes last to sit in
        // front of the rim.
        return Shapes.Svg("tube", 160, 500, $"""
            <linearGradient id="glass">
                <stop stop-color="#CFE0FF" stop-opacity="0.32"/><stop offset="0.5" stop-color="#CFE0FF" stop-opacity="0.11"/>
                <stop offset="1" stop-color="#CFE0FF" stop-opacity="0.32"/>
            </linearGradient>
            <linearGradient id="shade">
                <stop stop-color="#1A0A40" stop-opacity="0.26"/><stop offset="0.4" stop-color="#1A0A40" stop-opacity="0"/>
                <stop offset="0.6" stop-color="#1A0A40" stop-opacity="0"/>
                <stop offset="1" stop-color="#1A0A40" stop-opacity="0.32"/>
            </linearGradient>
            <clipPath id="inside"><path d="M-57 0v363a57 52 0 0 0 114 0V0z"/></clipPath>
            <g transform="translate(80 64)">
                <path d="M-66 0v364a66 61 0 0 0 132 0V0" fill="none" stroke="{Ink}" stroke-width="14" opacity="0.55"/>
                <path d="M-66 0v364a66 61 0 0 0 132 0V0" fill="url(#glass)" stroke="#DCE6FF" stroke-width="4"/>
                <g clip-path="url(#inside)">
                    {liquid}
                    <rect x="-57" y="{surface}" width="114" height="430" fill="url(#shade)"/>
                    <ellipse cy="{surface}" rx="57" ry="15" fill="{surfaceColor.ToHex()}"/>
                </g>
                <rect x="-45" y="44" width="13" height="290" rx="6.5" fill="#fff" opacity="0.5"/>
                <path d="M47 60v290q0 34-24 50" fill="none" stroke="#FFC98A" stroke-width="5" opacity="0.4"/>
                <ellipse cy="4" rx="69" ry="19" fill="#2A1C5C" stroke="#9C9BDC" stroke-width="12"/>
                <ellipse rx="69" ry="19" fill="none" stroke="#E8EEFF" stroke-width="9"/>
                {stopper}
            </g>
            """);
    }

    /// <summary>
    /// SVG counts downward, so a higher band has a smaller number: band 0 gives 314 and band 3
    /// gives 314 - 240 = 74.
    /// </summary>
    private static int LevelOf(int band) => 314 - band * BandHeight;
}
