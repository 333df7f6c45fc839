/*
 * Runs a Generator along a curve of levels and stores the results as assets: one file per level
 * for one game, a single list for the other. Both public methods pull levels through the lazy
 * Generate, which prints a report line just before it hands each one over. Levels are made in
 * index order, since the generator remembers earlier boards and skips repeats.
 */
using BrimletPuzzleGame.Levels;
using Newtonsoft.Json;
using Quarra.Levels.Generating;
using Quarra.Levels.Solving;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels;

/// <summary>Generates a game's levels into an assets folder, and reports on each.</summary>
public sealed class LevelWriter(string assetsFolder, int seed, TextWriter report)
{
    public void WriteQuarraLevels()
    {
        var generator = new Generator(seed, level => new QuarraPuzzle(level), nGame: 200);
        // Each level is written before the next is generated, so a failure partway leaves the
        // earlier files in place.
        foreach (var (index, level) in Generate(generator, QuarraCurve.HandMade(), QuarraCurve.For, QuarraCurve.Count))
            Write(LevelJson.PathOf(index), LevelJson.Write(level));
    }

    public void WriteClassicLevels()
    {
        var generator = new Generator(seed, level => new ClassicPuzzle(ClassicCurve.ToBottles(level)), nGame: 60);
        // Nothing is generated until string.Join below enumerates the query, so a level that fails
        // throws before the list file is touched.
        var lines = Generate(generator, ClassicCurve.HandMade(), ClassicCurve.For, ClassicCurve.Count)
            .Select(entry => JsonConvert.SerializeObject(ClassicCurve.ToBottles(entry.Level, entry.Index)));

        // One level a line, so that a change shows as one.
        Write(AllBottles.ListPath, $"{{\"Items\":[\n{string.Join(",\n", lines)}\n]}}\n");
    }

    private static string Describe(int index, RatedLevel rated)
    {
        var level = rated.Level;
        var units = level.containers.SelectMany(container => container.content).ToList();
        var nHidden = units.Count(unit => unit.modifier is HiddenModifier);
        var nMarker = units.Count(unit => unit.modifier is FirstTryModifier);
        var nLock = level.containers.Count(container => container.modifier is not null);
        return $"{index,5} {level.Difficulty,-10} {level.GetAllColors().Count,7} {level.containers.Length,10} {nHidden,6} "
            + $"{nMarker,7} {nLock,5} {rated.SolutionLength,5} {rated.WinRate * 100,10:F1}%";
    }

    /// <summary>
    /// Enumerate the result only once: a second pass would meet the fingerprints left by the first
    /// and deal different boards.
    /// </summary>
    private IEnumerable<(int Index, LevelData Level)> Generate(
        Generator generator, LevelData[] handMade, Func<int, Recipe> curve, int count)
    {
        report.WriteLine("level difficulty colours containers hidden markers locks moves random wins");
        for (var index = 0; index < count; index++)
        {
            // Hand-made levels take the first indices, so with two of them the curve is first
            // asked for level 2.
            var rated = index < handMade.Length
                ? generator.Adopt(index, handMade[index])
                : generator.Generate(index, curve(index));
            report.WriteLine(Describe(index, rated));
            yield return (index, rated.Level);
        }
    }

    private void Write(string assetPath, string text)
    {
        var file = new FileInfo(Path.Combine(assetsFolder, assetPath));
        // WriteAllText replaces an existing file but does not create missing folders.
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }
}
