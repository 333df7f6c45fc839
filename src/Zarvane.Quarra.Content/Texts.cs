using Zarvane.Engine.Localization;

namespace Zarvane.Quarra.Content;

/// <summary>The game's tables in <c>assets/strings</c>.</summary>
internal static class Texts
{
    /// <summary>The title card, the home screens and their popups.</summary>
    public static LocalizedString Menu(string key) => new("menu", key);

    /// <summary>The journey, the collection and their rewards.</summary>
    public static LocalizedString Collection(string key) => new("collection", key);

    /// <summary>The controls of a level, and the screens that end it.</summary>
    public static LocalizedString Level(string key) => new("level", key);

    /// <summary>The names of currencies, worlds, collectibles, skins and palettes.</summary>
    public static LocalizedString Meta(string key) => new("meta", key);

    public static LocalizedString Tutorials(string key) => new("tutorials", key);

    public static LocalizedString Notifications(string key) => new("notifications", key);
}
