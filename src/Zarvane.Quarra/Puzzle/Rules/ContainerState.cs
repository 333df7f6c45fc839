/*
 * Classifies a container by its contents, except Finished, a flag that outranks them.
 */
namespace Zarvane.Quarra.Puzzle.Rules;

public enum ContainerState
{
    Unset = -1,

    /// <summary>Partly filled.</summary>
    None = 0,
    Empty = 1,
    FullWithDifferentColor = 2,
    FullWithSameColor = 3,
    Finished = 4,
}
