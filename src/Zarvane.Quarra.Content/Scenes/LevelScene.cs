using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>One level. It is loaded beside the menus, afresh for every level.</summary>
public static class LevelScene
{
    public static readonly SceneReference Reference = new("Scenes/Level");

    public static IEnumerable<SceneObject> Build() => [new SceneObject("Boot guard").With(new LoadBoostrapIfWrongScene())];
}
