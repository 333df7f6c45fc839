using Quarra.Levels.Solving;

namespace Quarra.Playtest.Monkeys;

/// <summary>A running game, with what the monkey has to know about it.</summary>
public interface ISubject
{
    Driver Game { get; }

    /// <summary>Whether the monkey also uses perks a lot, continues lost levels, cheats and damages saves.</summary>
    bool IsRough => false;

    /// <summary>The stage of progress that it started from.</summary>
    string Origin { get; }

    /// <summary>What is going on, for the report of a fault.</summary>
    string Situation { get; }

    /// <summary>The board as it stands, or null when no level is being played.</summary>
    IPuzzle? Puzzle { get; }

    /// <summary>Where a tutorial asks for a tap, if one does.</summary>
    Vector2? Hint { get; }

    /// <summary>The amounts that must never be negative, and that a restart must not change.</summary>
    IReadOnlyDictionary<string, int> Possessions { get; }

    /// <summary>Whether a restart now may rightly add to a possession.</summary>
    bool IsOwed(string possession);

    Vector2 PointOfContainer(int index);

    /// <summary>Finds the way into a level as a sensible player would, pours there, and checks the counters on the way.</summary>
    /// <exception cref="TimeoutException">The game is stuck.</exception>
    void ProvePlayable();

    /// <summary>Throws when the game judged a board wrongly since the last call. Quick: it runs nothing.</summary>
    void ProveVerdicts()
    {
    }
}
