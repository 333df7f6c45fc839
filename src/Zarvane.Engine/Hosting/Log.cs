namespace Zarvane.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The running engine's log. Without an engine, as in an authoring tool, lines go nowhere, except while an engine's host is
/// built: the engine then hands them on.
/// </summary>
public static class Log
{
    [ThreadStatic]
    private static List<LogEntry>? _held;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Logs a failure that no code caught (a hook, a task that nobody awaits), and tells those who report them.</summary>
    /// <param name="what">What failed, when the exception does not say it.</param>
    public static void Uncaught(Exception exception, string? what = null)
    {
        if (GameEngine.Running?.Failure == exception)
            return; // Told when the game stopped over it.

        Write(LogLevel.Error, what is null ? exception.ToString() : $"{what} failed: {exception}");
        GameEngine.Running?.ReportUncaught(exception);
    }

    /// <summary>Runs a step before any engine runs on this thread, and keeps what it logs.</summary>
    /// <param name="lines">Filled as the step logs, and complete once it has returned.</param>
    internal static T Holding<T>(Func<T> step, out IReadOnlyList<LogEntry> lines)
    {
        var (outer, held) = (_held, new List<LogEntry>());
        (_held, lines) = (held, held);
        try
        {
            return step();
        }
        finally
        {
            _held = outer;
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (GameEngine.Running is { } engine)
            engine.Write(entry);
        else
            _held?.Add(entry);
    }
}
