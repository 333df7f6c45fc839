using Zarvane.Engine.Localization;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>The texts of the home screens and their popups.</summary>
public static class MenuText
{
    public static LocalizedString Of(string key) => new("menu", key);
}
