using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Templates.Transitions;
using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>Which transition covers which change of scene.</summary>
public static class NavigationContent
{
    /// <summary>
    /// It is there from the first frame, and its drop fills while the services start. What it adds to a start-up is the
    /// stay and the fade: Home takes its first tap within 2 s of the launch.
    /// </summary>
    public static TransitionData Title => Timed(TitleCard.Build, appear: 0f, stay: 0.5f, disappear: 0.3f);

    public static TransitionData Liquid => Timed(Curtains.LiquidFill, appear: 0.35f, stay: 0.4f, disappear: 0.35f);

    public static TransitionData Hole => Timed(Curtains.MaskHole, appear: 0.4f, stay: 0.08f, disappear: 0.4f);

    public static TransitionData Fade => Timed(Curtains.Fade, appear: 0.2f, stay: 0.05f, disappear: 0.2f);

    public static NavigationSettings Create() => Create(intoLevel: Liquid, outOfLevel: Hole);

    public static NavigationSettings Create(TransitionData intoLevel, TransitionData outOfLevel)
    {
        var (boot, menu, level) = (BootScene.Reference, MenuScene.Reference, LevelScene.Reference);
        return new NavigationSettings
        {
            SceneTransitions =
            [
                new() { name = "Start-up", startScene = boot, endScene = menu, data = Title },
                new() { name = "Start-up into a level", startScene = boot, endScene = level, data = Title },
                new() { name = "Into a level", startScene = menu, endScene = level, data = intoLevel, unloadData = outOfLevel },

                // The level stays the current scene after it is unloaded, so this pair serves every later visit too.
                new() { name = "Next level", startScene = level, endScene = level, data = intoLevel, unloadData = outOfLevel },
                new() { name = "Out of a level", startScene = level, endScene = menu, data = outOfLevel },
            ],
            FallbackTransition = new() { name = "Fade", data = Fade },
        };
    }

    private static TransitionData Timed(Func<CurtainFallTransition> view, float appear, float stay, float disappear) =>
        new() { viewTemplate = view, appearDuration = appear, minDuration = stay, disappearDuration = disappear };
}
