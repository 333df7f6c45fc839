using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Content.Templates.Level;
using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>One level. It is loaded beside the menus, afresh for every level.</summary>
public static class LevelScene
{
    public static readonly SceneReference Reference = new("Scenes/Level");

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Boot guard").With(new LoadBoostrapIfWrongScene());

        // Without the start-up there is no camera, and the guard is about to leave for it.
        if (Camera.Main is not { } camera)
            yield break;

        yield return Board.Build(camera, LevelSources.Campaign());
        yield return BoardEffects.Create();
        yield return LevelHud.Build(camera);
    }
}
