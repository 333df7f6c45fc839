/*
 * A window is dragged taller by 20 pixels per step while the raster scale is recorded, then left
 * alone for half a second.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class ResizingTests
{
    [Fact]
    public void Pictures_are_rasterised_for_the_first_frame_and_then_once_for_a_whole_drag()
    {
        var window = new RecordingGraphics { Surface = new PixelRect(0, 0, 2000, 480) };
        using var game = new Sandbox([], null, window.MakeHost);
        var scales = new HashSet<float>();

        for (var height = 480; height <= 1920; height += 20)
        {
            window.Surface = window.Surface with { Height = height };
            game.Step();
            scales.Add(Screen.PixelScale);
        }

        game.RunFor(0.5f);

        // During the drag the set holds one scale, 480 / 1920 = 0.25; once the height rests, it
        // becomes 1920 / 1920 = 1.
        Assert.Equal((0.25f, 1f), (Assert.Single(scales), Screen.PixelScale));
    }
}
