/*
 * Gives layouts one shared set of lengths: plain numbers for a single direction or a radius, and
 * vectors of width, then height, for buttons and cells.
 */
namespace Zarvane.UiKit;

/// <summary>The measures of the look, in logical pixels.</summary>
public static class Sizes
{
    public const float ScreenMargin = 48;
    public const float Gap = 32;
    /// <summary>
    /// Positive, although Y runs upward, so a place below the top edge needs the minus sign:
    /// At(Anchor.Top, 0, -TopBarY).
    /// </summary>
    public const float TopBarY = 92;
    public const float FooterHeight = 180;
    public const float PopupWidth = 900;
    public const float PopupPadding = 70;
    public const float RibbonHeight = 140;
    public const float CounterHeight = 76;
    public const float BarHeight = 56;

    public const float PopupRadius = 64;
    public const float PanelRadius = 56;
    public const float CardRadius = 48;
    public const float InsetRadius = 40;

    public static readonly Vector2 PlayButton = new(660, 196);
    /// <summary>
    /// As wide as a popup inside its padding: 900 - 2 * 70 = 760.
    /// </summary>
    public static readonly Vector2 ActionButton = new(760, 180);
    public static readonly Vector2 QuietButton = new(440, 124);
    public static readonly Vector2 IconButton = new(104, 110);
    public static readonly Vector2 PerkButton = new(196, 184);
    public static readonly Vector2 Switch = new(220, 92);
    public static readonly Vector2 Cell = new(474, 518);
}
