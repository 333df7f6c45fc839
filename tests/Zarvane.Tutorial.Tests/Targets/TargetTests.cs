/*
 * Checks how a target's rectangle on the screen is measured, for UI elements and for colliders in
 * the world. A game camera is placed off centre in both tests, so that using the wrong camera
 * would shift the result.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Tests.Targets;

public sealed class TargetTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, MathF.PI / 2f)]
    [InlineData(-90f, MathF.PI * 1.5f)]
    public void A_UI_target_is_measured_through_the_camera_that_draws_it(float degrees, float radians)
    {
        using var game = new Spotlight();
        AddGameCamera().Placed(7f, -3f, -10f);

        Assert.True(game.AddTarget().Turned(z: degrees).Target.TryGetScreenRect(out var rect));

        // Size is that of the unturned target; the turn is reported apart, with -90 degrees given
        // as 270.
        Assert.Equal((new Vector2(500f, 900f), new Vector2(400f, 60f)), (Vector2.Round(rect.Center), Vector2.Round(rect.Size)));
        Assert.Equal(radians, rect.Rotation, 0.001f);
    }

    [Fact]
    public void A_world_target_is_its_collider_on_the_screen_until_it_is_destroyed()
    {
        using var game = new Spotlight();
        AddGameCamera().Placed(2f, 0f, -10f);
        var target = new Target { targetRectProvider = new TargetWorldRectProvider() };
        Stage.Spawn(new SceneObject("Cube").With(target, new Collider { size = new(2f, 1f, 2f) }).Placed(3f, 2f, 5f));

        Assert.True(target.TryGetScreenRect(out var rect));
        // One world unit is 192 pixels here. The cube is 1 right of and 2 above the camera: 540 +
        // 192 = 732 and 960 + 384 = 1344.
        Assert.Equal(Spotlight.Area(732f, 1344f, 384f, 192f), new(Vector2.Round(rect.Center), Vector2.Round(rect.Size)));

        target.Object.Destroy();
        game.Step();
        Assert.False(target.TryGetScreenRect(out _));
    }

    /// <summary>
    /// Needs a Spotlight first, since that spawns the UI camera registered here beside the game
    /// camera.
    /// </summary>
    private static Camera AddGameCamera()
    {
        var camera = new Camera { IsMain = true, IsOrthographic = true };
        Stage.Spawn(new SceneObject("Camera").With(camera));
        Injector.Get<CamerasModel>().SetCameras(camera, Engine.Ui.UiCamera.Current!);
        return camera;
    }
}
