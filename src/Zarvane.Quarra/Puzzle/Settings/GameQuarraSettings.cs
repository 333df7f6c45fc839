using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Puzzle.Settings;

/// <summary>One set of everything that tunes how the puzzle is shown.</summary>
public sealed class GameQuarraSettings
{
    public required ContainerAnimationsSettings AnimationsSettings { get; init; }
    public required ContainerCollection Containers { get; init; }
    public required LevelLayoutSettings levelLayout { get; init; }
}
