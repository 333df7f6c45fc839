namespace Zarvane.Quarra.Screens.Navigation;

public sealed class NavigationSettings
{
    public ScenesToTransition[] SceneTransitions = [];
    public required ScenesToTransition FallbackTransition;

    /// <summary>The first entry for exactly these paths, in this direction; the fallback if there is none with a view.</summary>
    public ScenesToTransition GetSceneTransition(string? start, string? end)
    {
        var match = Array.Find(SceneTransitions, entry => entry.startScene.Path == start && entry.endScene.Path == end);
        return match.data.viewTemplate is null ? FallbackTransition : match;
    }
}
