/*
 * Holds one shared sprite for each icon, loaded by a path under "icons/" that is the field's name
 * in lower case with hyphens, so AddContainer reads "icons/add-container". The class has no static
 * constructor, so the runtime runs all the loads together, at the latest when the first field is
 * read. A load that throws there makes the whole class unusable, not just that one icon.
 */
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.UiKit;

/// <summary>The pictures of <c>assets/sprites/icons</c>.</summary>
public static class Icons
{
    public static readonly Sprite AddContainer = Sprite.Load("icons/add-container");
    public static readonly Sprite Back = Sprite.Load("icons/back");
    public static readonly Sprite Check = Sprite.Load("icons/check");
    public static readonly Sprite Coin = Sprite.Load("icons/coin");
    public static readonly Sprite Collection = Sprite.Load("icons/collection");
    /// <summary>
    /// Kit.CloseButton shows Art.Cross and not this picture, so a change here leaves popup corners
    /// as they are.
    /// </summary>
    public static readonly Sprite Cross = Sprite.Load("icons/cross");
    public static readonly Sprite Drop = Sprite.Load("icons/drop");
    public static readonly Sprite Gear = Sprite.Load("icons/gear");
    public static readonly Sprite GiftOpen = Sprite.Load("icons/gift-open");
    public static readonly Sprite Gift = Sprite.Load("icons/gift");
    public static readonly Sprite Hand = Sprite.Load("icons/hand");
    public static readonly Sprite Haptics = Sprite.Load("icons/haptics");
    public static readonly Sprite HeartUnlimited = Sprite.Load("icons/heart-unlimited");
    public static readonly Sprite Heart = Sprite.Load("icons/heart");
    public static readonly Sprite Home = Sprite.Load("icons/home");
    public static readonly Sprite Info = Sprite.Load("icons/info");
    public static readonly Sprite Journey = Sprite.Load("icons/journey");
    public static readonly Sprite Leaderboard = Sprite.Load("icons/leaderboard");
    public static readonly Sprite Lock = Sprite.Load("icons/lock");
    public static readonly Sprite Merge = Sprite.Load("icons/merge");
    public static readonly Sprite Music = Sprite.Load("icons/music");
    public static readonly Sprite Plus = Sprite.Load("icons/plus");
    public static readonly Sprite Restart = Sprite.Load("icons/restart");
    public static readonly Sprite Skull = Sprite.Load("icons/skull");
    public static readonly Sprite Sound = Sprite.Load("icons/sound");
    /// <summary>
    /// A loaded picture, separate from Sparkles.Star, which is built from an SVG path in code.
    /// </summary>
    public static readonly Sprite Star = Sprite.Load("icons/star");
    public static readonly Sprite Token = Sprite.Load("icons/token");
    public static readonly Sprite Undo = Sprite.Load("icons/undo");
    public static readonly Sprite Video = Sprite.Load("icons/video");
    public static readonly Sprite Voucher = Sprite.Load("icons/voucher");
}
