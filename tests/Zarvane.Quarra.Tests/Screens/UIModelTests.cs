/*
 * Checks how UIModel announces and times a change of screen, and how CamerasModel orders overlay
 * cameras and converts positions. The first test needs no game at all, the second uses a Sandbox
 * only to let time pass, and the last takes the cameras of a whole MetaGame.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Screens;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class UIModelTests
{
    [Fact]
    public void A_change_of_screen_is_announced_unless_it_is_locked_or_changes_nothing()
    {
        var model = new UIModel();
        var changes = new List<(PrimaryScreenType, Ease)>();
        model.PrimaryScreenChanged += ease => changes.Add((model.PrimaryScreen, ease));

        // Home is already the current screen, so this is no change: nothing is announced, and the
        // duration of 1 must not start a transition, which the last check confirms.
        model.SetPrimaryScreen(PrimaryScreenType.Home, duration: 1f);
        model.SetPrimaryScreen(PrimaryScreenType.Journey, ease: Ease.InOutExpo);
        model.SetPrimaryScreenNavigationLocked(true);
        model.SetPrimaryScreen(PrimaryScreenType.Collection);

        Assert.Equal([(PrimaryScreenType.Journey, Ease.InOutExpo)], changes);
        Assert.False(model.IsTransitioning);
    }

    [Fact]
    public void An_animated_change_of_screen_ends_even_while_the_game_is_paused()
    {
        using var game = new Sandbox();
        var model = new UIModel();
        // With the scale at zero, game time stands still. The transition of 0.5 seconds must still
        // be running after 0.4 and over after 0.6.
        Clock.Scale = 0f;

        model.SetPrimaryScreen(PrimaryScreenType.Journey, duration: 0.5f);
        game.RunFor(0.4f);
        Assert.True(model.IsTransitioning);
        game.RunFor(0.2f);

        Assert.False(model.IsTransitioning);
    }

    [Fact]
    public void The_cameras_stack_overlays_once_and_map_the_game_world_onto_the_ui()
    {
        using var game = new MetaGame();
        var cameras = Injector.Get<CamerasModel>();
        var (first, second) = (new Camera(), new Camera());

        cameras.AddCamera(first);
        cameras.AddCamera(second);
        // Adding the first camera again must not list it twice; it stays behind the second.
        cameras.AddCamera(first);
        var eye = cameras.GameCamera.Transform;

        Assert.Equal([second, first], cameras.GameCamera.Stack.Take(2));
        // A point straight ahead of the camera lies in the middle of its view, whatever its
        // distance, and so maps to the middle of the UI at 540 by 960.
        Near.Equal(new Vector3(540f, 960f, 0f), cameras.GameWorldToUIWorld(eye.Position + eye.Forward * 10f));
    }
}
