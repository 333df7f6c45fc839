/*
 * Runs scene navigations in a MetaGame and looks at the transition view that covers the screen
 * meanwhile. Tests go through NavigationService for complete navigations, or through
 * NavigationModel and its settings for a single step of them. The static properties ask the
 * Injector and the stage afresh on each use, because every test builds its own game. A view counts
 * as shown while it is active below the "Transitions" object.
 */
using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Screens.Navigation;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class TransitionTests
{
    private static readonly string Menu = MenuScene.Reference.Path;
    private static readonly string Level = LevelScene.Reference.Path;

    private static NavigationService Navigation => Injector.Get<NavigationService>();
    private static SceneObject Presenter => Stage.Find("Transitions")!;
    private static IEnumerable<CurtainFallTransition> Shown => Presenter.FindAllInChildren<CurtainFallTransition>();
    /// <summary>
    /// Tests the centre of the screen only. With nothing under that point the comparison is with
    /// null and gives false, so the taps count as free.
    /// </summary>
    private static bool AreTapsSwallowed => UiPointer.HitTest(Screen.Size / 2f)?.Object.IsSelfOrBelow(Presenter) == true;

    [Fact]
    public void Liquid_leads_into_every_level_and_a_hole_out_of_it_and_each_swallows_taps_until_it_ends()
    {
        using var game = new MetaGame();

        // The elements are evaluated in order, and ViewOf finishes one navigation before the next
        // begins. The order therefore matters: the last load goes from menu to menu with no level
        // left, and gets "Fade" in place of "MaskHole".
        string[] views =
        [
            ViewOf(Navigation.LoadSceneAsync(Level, LoadMode.Additive)),
            ViewOf(Navigation.LoadSceneAsync(Level, LoadMode.Additive)),
            ViewOf(Navigation.UnloadSceneAsync(Level)),
            ViewOf(Navigation.LoadSceneAsync(Level, LoadMode.Additive)),
            ViewOf(Navigation.LoadSceneAsync(Menu, LoadMode.Single)),
            ViewOf(Navigation.LoadSceneAsync(Menu, LoadMode.Single)),
        ];

        Assert.Equal(["LiquidFill", "LiquidFill", "MaskHole", "LiquidFill", "MaskHole", "Fade"], views);

        string ViewOf(Task navigation)
        {
            // The navigation has already begun when it arrives as an argument, so its view must be
            // there without a step. The name is read now because the view is gone at the end.
            var name = Shown.Single().Object.Name;
            game.RunUntil(() => !AreTapsSwallowed, limit: 1.3f);
            game.Step();
            Assert.True(navigation.IsCompletedSuccessfully);
            Assert.Empty(Shown);
            return name;
        }
    }

    [Fact]
    public void The_drop_fills_anew_on_every_visit()
    {
        using var game = new MetaGame();
        for (var visit = 0; visit < 10; visit++)
        {
            // The unfinished task holds the navigation open while the screen is covered, which
            // gives the fill time to reach its end.
            var work = new TaskCompletionSource();
            var navigation = Navigation.LoadSceneAsync(Level, LoadMode.Additive, () => work.Task);
            var view = (WaterFillMaskTransition)Shown.Single();
            // The check matters from the second visit on, when a value left by the visit before
            // would show.
            Assert.Equal(0f, view.fillImage.Material!.GetFloat("_FillAmount"));

            game.RunFor(1f);

            // The liquid has to end level with the top of the mask, given as a share of the
            // screen's height.
            Assert.Equal(view.maskRect.ScreenRect.YMax / Screen.Height, view.fillImage.Material.GetFloat("_FillAmount"), 0.001f);
            Assert.Equal((1f, 1f, 7), (view.fillImage.Alpha, view.backgroundImage.Alpha, view.controller.RemainingTarget));
            work.SetResult();
            // Finishing the navigation hides the view, so that Single finds just one on the next
            // visit.
            game.Run(navigation);
        }
    }

    [Fact]
    public void A_view_that_another_takes_over_from_does_not_stay()
    {
        using var game = new MetaGame();
        var model = Injector.Get<NavigationModel>();

        model.Appear(Level);
        // Follows with no step in between, so the second view replaces the first while that one is
        // still appearing.
        model.Appear(Menu);

        Assert.Equal("Fade", Shown.Single().Object.Name);
    }

    [Fact]
    public void New_settings_replace_the_views_and_one_without_a_cover_time_covers_at_once()
    {
        using var game = new MetaGame();
        var sudden = NavigationContent.Fade with { appearDuration = 0f };

        Injector.Get<NavigationSettingsModel>().SetSettings(NavigationContent.Create(sudden, sudden));
        game.Step();
        var navigation = Navigation.LoadSceneAsync(Level, LoadMode.Additive);

        // Hidden views are included, as views left over from the old settings would most likely be
        // inactive.
        var views = Presenter.FindAllInChildren<CurtainFallTransition>(includeInactive: true);
        Assert.Equal(["TitleCard", "Fade"], views.Select(view => view.Object.Name));
        // No step has run since the navigation began, so a full alpha here means that the cover
        // did not wait for a frame.
        Assert.Equal(1f, Shown.Single().Object.Get<CanvasGroup>().Alpha);
        game.Run(navigation);
    }
}
