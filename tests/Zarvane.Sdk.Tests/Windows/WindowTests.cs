/*
 * Checks the behaviour of windows on a bare stage, without the SDK running: the steps they
 * announce, their scaling and their fit to the safe area. Each test builds a small canvas, spawns
 * it and then reads the state of the group or the rectangle.
 */
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Local;
using Zarvane.Sdk.Providers;
using Zarvane.Sdk.Windows;
using Zarvane.UiKit;

namespace Zarvane.Sdk.Tests.Windows;

public sealed class WindowTests
{
    [Fact]
    public void A_window_announces_each_step_once_and_keeps_its_authored_lock()
    {
        using var game = new Sandbox();
        var (window, group) = (new WindowImpl(), new CanvasGroup { Interactable = false });
        Stage.Spawn(Kit.Canvas().With(window, group));
        window.Init();
        var steps = new List<string>();
        window.OnVisibilityStatusChanged += changed => steps.Add(changed.VisibilityStatus.ToString());

        // Closing a window that is not open, like opening it twice, must announce nothing.
        window.Close();
        window.Open();
        window.Open();
        // Opening blocks the pointer but leaves the group locked as it was built, until ToggleLock
        // releases it.
        Assert.Equal((false, true), (group.Interactable, group.BlocksPointer));
        window.ToggleLock(false);
        Assert.True(group.Interactable);
        window.Close();

        Assert.Equal(["Opening", "Opened", "Closing", "Closed"], steps);
    }

    /// <summary>
    /// The smaller ratio wins on the screen of 1080 by 1920: 1080/540 = 2 is below 1920/720, while
    /// 1920/1920 = 1 is below 2.
    /// </summary>
    [Theory]
    [InlineData(540, 720, 2f)]
    [InlineData(540, 1920, 1f)]
    public void A_window_of_another_shape_is_scaled_to_fit(float width, float height, float scale)
    {
        using var game = new Sandbox();
        var content = Kit.Node();
        var window = new WindowImpl { _updateCanvasScalerModeWithResolution = true };
        var scaler = new CanvasScaler { content = content.Rect, referenceResolution = new Vector2(width, height) };
        Stage.Spawn(Kit.Canvas().With(window, new CanvasGroup(), scaler).Add(content));

        window.Init();

        Assert.Equal(scale, content.Rect.LocalScale.X);
    }

    [Fact]
    public void The_fitter_follows_the_safe_area()
    {
        using var game = new Sandbox();
        var device = new LocalDevice { SafeArea = new Rect(0, 63, 1080, 1773) };
        SdkProviders.Current.Device = device;
        var panel = Kit.Node().Stretch().With(new SafeAreaFitter());

        Stage.Spawn(Kit.Canvas().Add(panel));
        // The area ends at 63 + 1773 = 1836, which is 84 below the top edge at 1920.
        Assert.Equal((new Vector2(0, 63), new Vector2(0, -84)), (panel.Rect.OffsetMin, panel.Rect.OffsetMax));

        (device.SafeArea, device.TouchscreenName) = (new Rect(100, 0, 900, 1920), "Simulated");
        // Nobody tells the fitter of the change; it has to notice while the game steps.
        game.Step(3);
        Assert.Equal(device.SafeArea, panel.Rect.ScreenRect);
    }
}
