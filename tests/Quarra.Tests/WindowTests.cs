/*
 * Drives the real program in a virtual display from outside: it finds the window, resizes it,
 * reads pixels, clicks and closes it. A rehearsal of the same scene inside the test supplies the
 * button's position. Both share a data folder, where the game's log shows which clicks arrived.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Content.Scenes;
using Zarvane.UiKit.Graphics;

namespace Quarra.Tests;

public sealed class WindowTests
{
    /// <summary>The sky goes on into the bars, its lowest colour at their foot.</summary>
    private static readonly Color Bars = Backdrop.EdgeColors[0];

    [Fact]
    public void The_real_program_answers_instant_clicks_at_any_window_size_and_closes_cleanly()
    {
        // The same scene without a window says where the button is, and lends its data folder.
        using var rehearsal = new Driver(GameScenes.All);
        rehearsal.Run(Stage.Load(KitGallery.Reference.Path));
        var button = rehearsal.WaitFor("Play");
        rehearsal.RunFor(1);
        // Moved to the left of the label, so that the pixel read there has the button's colour and
        // not that of a letter.
        var besideLabel = Driver.PointOf(button) - new Vector2(280, 0);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--scene", "kit", "--offline", "--data-dir", rehearsal.DataFolder);
        nint? window = null;
        game.WaitUntil(() => (window = display.FindWindow("Quarra")) is not null, "its window was shown");

        var clicks = 0;
        foreach (var (width, height) in new[] { (1000, 640), (300, 900) })
        {
            var point = InWindow(besideLabel, width, height);
            display.Resize(window!.Value, width, height);
            // Both colours must be right before the click; otherwise it could reach a window still
            // laid out for the former size.
            game.WaitUntil(
                () => IsGreen(display.ColorAt(point)) && IsNear(display.ColorAt(new Vector2(width - 2, height - 2)), Bars),
                $"the button was drawn between bars at {width}x{height}");

            display.Click(point);
            clicks++;
            // The log keeps earlier taps, so the count must equal all clicks so far.
            game.WaitUntil(() => CountTaps(rehearsal.DataFolder) == clicks, $"the button answered at {width}x{height}");
        }

        display.Close(window!.Value);

        Assert.Equal((0, "", ""), game.WaitForExit());
    }

    /// <summary>
    /// The limit is on the sum of the three differences, which leaves room for rounding to whole
    /// colour steps.
    /// </summary>
    private static bool IsNear(Color color, Color other) =>
        Math.Abs(color.R - other.R) + Math.Abs(color.G - other.G) + Math.Abs(color.B - other.B) < 0.03f;

    private static bool IsGreen(Color color) => color.G > 0.6f && color.R < 0.7f && color.B < 0.6f;

    private static Vector2 InWindow(Vector2 screenPoint, int width, int height)
    {
        var screen = PixelRect.Letterbox(width, height);
        var inside = screenPoint * screen.Width / Screen.Width;
        // The scene counts upwards from the bottom and the display downwards from the top, hence
        // the subtraction from the height.
        return new Vector2(screen.X + inside.X, height - screen.Y - inside.Y);
    }

    private static int CountTaps(string dataFolder) =>
        File.ReadLines(Path.Combine(dataFolder, "player.log")).Count(line => line.EndsWith("Play was tapped."));
}
