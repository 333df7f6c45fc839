/*
 * Pairs each game type with its puzzle settings and its navigation. All builds the list, Paced
 * makes a faster or slower copy of the default settings, and Debugging adds a forced container to
 * such a copy. A factor below 1 shortens the times, and one above 1 lengthens them.
 */
using Zarvane.Quarra.Cheats;
using Zarvane.Quarra.Content.Templates.Containers;
using Zarvane.Quarra.Puzzle.Settings;
using static Zarvane.Quarra.Content.Settings.NavigationContent;

namespace Zarvane.Quarra.Content.Settings;

/// <summary>The settings sets, which differ in transitions and tempo. They all share one economy.</summary>
internal static class SettingsSets
{
    public static SettingsNamePair[] All() =>
    [
        new() { type = GameQuarraType.Debug, game = Debugging(), navigation = Create(Fade, Fade) },
        new() { type = GameQuarraType.Brimlet2D, game = Paced(0.8f), navigation = Create(Fade, Hole) },
        new() { type = GameQuarraType.Kessrin, game = Paced(0.6f), navigation = Create(Hole, Hole) },
        new() { type = GameQuarraType.Tovelle, game = Paced(1.4f), navigation = Create(Liquid, Liquid) },
        new() { type = GameQuarraType.Brimlet3D, game = PuzzleSettings.Default(), navigation = Create() },
    ];

    private static GameQuarraSettings Debugging()
    {
        var settings = Paced(0.5f);
        // Safe for the other sets only because Paced returned settings of its own.
        settings.Containers.ForcedContainer = ContainerSkins.Debug;
        return settings;
    }

    /// <summary>The default set, with appearing and pouring taking a multiple of their time.</summary>
    private static GameQuarraSettings Paced(float factor)
    {
        var settings = PuzzleSettings.Default();
        // The same object that the settings hold, so the changes below need no assignment back.
        var times = settings.AnimationsSettings;
        times.AppearDuration *= factor;
        times.DelayBetweenContainers *= factor;
        // The entries are copied with a new duration and the list is replaced. At 1.4 a normal
        // pour goes from 0.7 to 0.98, a fast one from 0.45 to 0.63 and an undo from 0.35 to 0.49.
        times.transferDurations = [.. times.transferDurations.Select(pour => pour with { Duration = pour.Duration * factor })];
        return settings;
    }
}
