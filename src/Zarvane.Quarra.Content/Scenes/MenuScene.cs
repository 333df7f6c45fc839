using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>The home screens. It stays loaded while a level is played over it.</summary>
public static class MenuScene
{
    public static readonly SceneReference Reference = new("Scenes/Menu");

    public static IEnumerable<SceneObject> Build() => [new SceneObject("Boot guard").With(new LoadBoostrapIfWrongScene())];
}
