using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Puzzle.Levels;

/// <summary>
/// Looks at a level before it is started, so that one whose file cannot be read or whose board cannot be won is refused
/// at home, before it costs a life, rather than opening on an empty board.
/// </summary>
[Singleton]
public sealed class PlayableLevels
{
    private readonly HashSet<int> _told = [];

    /// <summary>Where the levels that the player starts come from; none, and every level is taken on trust.</summary>
    public LevelDataProvider? Levels { get; set; }

    /// <summary>Raised when a level is refused, for the player to be told.</summary>
    public event Action? Refused;

    /// <returns>True, after logging why once and telling the player, when the level cannot be played.</returns>
    public bool Refuses(int level)
    {
        if (Levels is null || FindFault(Levels, level) is not { } fault)
            return false;

        if (_told.Add(level))
            Log.Warning($"Level {level + 1} is refused: {fault}");
        Refused?.Invoke();
        return true;
    }

    /// <summary>Null for a level that can be read and won.</summary>
    public static string? FindFault(LevelDataProvider levels, int level)
    {
        try
        {
            LevelValidator.ValidateColors(levels.GetLevelData(level), $"level {level + 1}");
            return null;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
