/*
 * Holds the navigation settings shared by NavigationService, which takes durations from them, and
 * ShowTransitions, which rebuilds its views when they are replaced.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Navigation;

[Singleton]
public sealed class NavigationSettingsModel
{
    public event Action? SettingsChanged;

    /// <summary>Set by the start-up before the first transition.</summary>
    public NavigationSettings Settings { get; private set; } = null!;

    public ScenesToTransition FallBack => Settings.FallbackTransition;

    public void SetSettings(NavigationSettings settings)
    {
        if (settings == Settings)
            return;

        // Assigned before the event, because ShowTransitions reads the new value inside its
        // handler.
        Settings = settings;
        SettingsChanged?.Invoke();
    }

    public ScenesToTransition GetTransition(string? startScene, string? endScene) =>
        Settings.GetSceneTransition(startScene, endScene);

    public ScenesToTransition[] GetAllTransitions() => Settings.SceneTransitions;
}
