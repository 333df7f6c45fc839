using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_rays_and_matrices_agree(bool isOrthographic)
    {
        using var game = new Sandbox();
        var camera = new Camera { IsOrthographic = isOrthographic, FarClip = 50, Viewport = new Rect(0.5f, 0, 0.5f, 0.25f) };
        Stage.Spawn(new SceneObject("Camera").With(camera).Placed(1, 5, -9).Turned(25, -10).Scaled(3));
        var world = new Vector3(0.5f, 1, 2);

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(screen.XY);
        var clip = Vector4.Transform(world, camera.ViewMatrix * camera.ProjectionMatrix);

        Assert.Equal(0, Vector3.Distance(world, camera.ScreenToWorldPoint(screen)), 1e-3f);
        Assert.Equal(0, Vector3.Distance(world, ray.At(Vector3.Distance(ray.Origin, world))), 1e-3f);
        Assert.Equal(810 + clip.X / clip.W * 270, screen.X, 0.01f);
        Assert.Equal(240 + clip.Y / clip.W * 240, screen.Y, 0.01f);
    }

    [Fact]
    public void The_main_camera_falls_back_to_the_earlier_one()
    {
        using var game = new Sandbox();
        Camera first = new() { IsMain = true }, second = new() { IsMain = true };
        Stage.Spawn(new SceneObject("Cameras").With(first, second, new Camera()));
        Assert.Same(second, Camera.Main);

        second.Enabled = false;

        Assert.Same(first, Camera.Main);
    }
}
