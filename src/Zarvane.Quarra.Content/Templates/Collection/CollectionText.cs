using Zarvane.Engine.Localization;

namespace Zarvane.Quarra.Content.Templates.Collection;

/// <summary>The texts of the journey, the collection and their rewards.</summary>
public static class CollectionText
{
    public static LocalizedString Of(string key) => new("collection", key);
}
