using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>Which transition covers which change of scene.</summary>
public static class NavigationContent
{
    public static NavigationSettings Create() => new()
    {
        FallbackTransition = new ScenesToTransition
        {
            name = "Fade",
            data = new TransitionData { appearDuration = 0.2f, minDuration = 0.05f, disappearDuration = 0.2f },
        },
    };
}
