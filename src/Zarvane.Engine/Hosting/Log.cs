namespace Zarvane.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The running engine's log. Without an engine, as in an authoring tool, lines go nowhere.</summary>
public static class Log
{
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

    private static void Write(LogLevel level, string message) => GameEngine.Running?.Write(new LogEntry(level, message));
}
