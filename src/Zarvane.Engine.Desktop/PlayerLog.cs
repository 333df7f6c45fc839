using System.Diagnostics;
using System.Text;
using Zarvane.Engine.Storage;

namespace Zarvane.Engine.Desktop;

/// <summary>
/// Writes the log to <c>player.log</c> as it happens, anew at each start, and repeats warnings and errors on a console.
/// A full file becomes <c>player.previous.log</c> and is begun again, so the latest lines are always there.
/// </summary>
public sealed class PlayerLog : IDisposable
{
    private readonly Stopwatch _uptime = Stopwatch.StartNew();
    private readonly string _previousPath;
    private readonly TextWriter _console;
    private readonly long _sizeLimit;
    private readonly FileStream _file;

    /// <exception cref="StartupException">The file cannot be written.</exception>
    public PlayerLog(string folder, TextWriter console, long sizeLimit = 1 << 20)
    {
        (_previousPath, _console, _sizeLimit) = (Path.Combine(folder, "player.previous.log"), console, sizeLimit);
        var path = Path.Combine(folder, "player.log");
        DataFolder.ThrowIfInTheWay(_previousPath);
        DataFolder.ThrowIfInTheWay(path);
        try
        {
            File.Delete(_previousPath);
            _file = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, 0);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            throw File.Exists(path) ? DataFolder.UnwritableFile(path) : DataFolder.Unwritable(folder);
        }
    }

    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Try(() => _console.WriteLine($"{entry.Level}: {entry.Message}"));

        var line = FormattableString.Invariant($"{_uptime.Elapsed.TotalSeconds,8:F3} {entry.Level,-7} {entry.Message}\n");
        var bytes = Encoding.UTF8.GetBytes(line);
        if (_file.Position + bytes.Length > _sizeLimit)
            Try(StartOver);
        Try(() => _file.Write(bytes));
    }

    public void Dispose() => _file.Dispose();

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }

    private void StartOver()
    {
        try
        {
            using var previous = File.Create(_previousPath);
            _file.Position = 0;
            _file.CopyTo(previous);
        }
        finally
        {
            _file.SetLength(0);
        }
    }
}
