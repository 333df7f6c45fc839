/*
 * Defines the command that takes the pictures and runs the chosen sets one after another. Each set
 * gets its own album, whose pictures are captured from the current renderer and saved as PNG files
 * named after the set and the picture. Faults are gathered rather than thrown, so one broken set
 * does not keep the others from running, and the exit result is a success only if there were none.
 */
using System.CommandLine;
using Zarvane.Engine.Desktop;
using Zarvane.Engine.Rendering;

namespace Quarra.Playtest.Shots;

public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var locale = new Option<string>("--locale") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => Screen.Width / 2 };
        var height = new Option<int?>("--height") { Description = "Of the window; by default, of the screen's shape." };
        var only = new Option<string[]>("--only") { Description = "Only these sets.", AllowMultipleArgumentsPerToken = true };
        // The accepted values are the discovered names, so an unknown set is refused while parsing
        // and never reaches the lookup.
        only.AcceptOnlyFromAmong([.. ShotSets.Names]);

        var command = new Command("shots", "Saves a PNG of every screen, as really drawn.") { folder, locale, width, height, only };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder),
            parsed.GetValue(only) is { Length: > 0 } names ? names : ShotSets.Names,
            parsed.GetRequiredValue(locale),
            parsed.GetValue(width),
            parsed.GetValue(height)));
        return command;
    }

    private static int Run(string folder, IEnumerable<string> names, string locale, int width, int? height)
    {
        Directory.CreateDirectory(folder);
        // Multiplying before dividing keeps the whole-number result close: on a screen of 1080 by
        // 1920, a width of 540 gives 960.
        var size = (Width: width, Height: height ?? (width * Screen.Height / Screen.Width));
        var window = new WindowOptions { Mode = WindowMode.CaptureOnly, Size = size };
        var setup = new Setup { Language = locale, MakeHost = environment => new DesktopHost(environment, window) { IsNetworkAllowed = false } };
        var (shots, faults) = (0, new List<string>());

        foreach (var name in names)
        {
            var album = new Album(setup, picture => Save(Path.Combine(folder, $"{name}-{picture}.png"), size));
            faults.AddRange(Take(ShotSets.Named(name), album).Select(fault => $"{name}: {fault}"));
            shots += album.Count;
        }

        Report.Tell(Console.Out, faults);
        return Report.Close(new { shots, errors = faults.Count }, faults.Count == 0);
    }

    /// <summary>Takes a set's pictures, and gives its faults: what it threw, and what its games logged and did not forgive.</summary>
    public static IReadOnlyList<string> Take(IShotSet set, Album album)
    {
        // The watch covers one set only, so a complaint is reported under the set that caused it.
        using var watch = new LogWatch();
        try
        {
            set.Take(album);
            return watch.Complaints;
        }
        catch (Exception exception)
        {
            // What was logged before the exception comes first, as it may explain it. Pictures
            // taken until then stay saved and counted.
            return [.. watch.Complaints, exception.ToString()];
        }
    }

    private static void Save(string path, (int Width, int Height) size)
    {
        using var picture = FrameRenderer.Current.Capture(size.Width, size.Height);
        picture.SavePng(path);
        Console.WriteLine(path);
    }
}
