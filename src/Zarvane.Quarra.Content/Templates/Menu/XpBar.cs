using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

/// <summary>The XP bar with its claim. The home page places its middle.</summary>
public static class XpBar
{
    public static SceneObject Build() => Kit.Node("XpBar");
}
