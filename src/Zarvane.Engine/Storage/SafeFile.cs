namespace Zarvane.Engine.Storage;

/// <summary>
/// A file of the player's data. A save is atomic and keeps the version before it; a damaged file is set aside, never
/// overwritten, and the version before it takes its place. A file that the disk will not hand over, or a folder, pipe,
/// socket or device in its place, is no damaged file: it stops the game, and nothing is written after that.
/// </summary>
public sealed class SafeFile(string path, IFileOperations? operations = null)
{
    /// <summary>Far more than any record (the largest is a few kilobytes), and little enough to read without harm.</summary>
    public const long MaxBytes = 8 * 1024 * 1024;

    private static readonly string TooLarge = $"it holds more than {MaxBytes} bytes";

    private readonly IFileOperations _operations = operations ?? GameEngine.Running?.Host.Environment.Files ?? new DiskOperations();

    public string Path => path;

    /// <summary>False for a file that holds no progress, whose unreadability only its reader hears of.</summary>
    public bool StopsWhenUnreadable { get; init; } = true;

    /// <summary>
    /// Hears what was done about a damaged or missing version, for a reader that says it in a sentence of its own; the
    /// log's warnings otherwise. A disk that refused is always an error in the log.
    /// </summary>
    public Action<string> Reports { get; init; } = Log.Warning;

    public bool Exists => File.Exists(path);

    private string PreviousPath => path + ".previous";

    private string TemporaryPath => path + ".tmp";

    /// <summary>Damaged files that the disk would not let us move, so that no save copies them over their previous version.</summary>
    private static HashSet<string>? Stuck => GameEngine.Running?.State.Resolve<StuckFiles>().Paths;

    /// <summary>What this run has set aside or put back, so that a stop can say it.</summary>
    private static List<string>? Moved => GameEngine.Running?.State.Resolve<MovedFiles>().Clauses;

    public static SafeFile InDataFolder(string name) => new(Platform.InDataFolder(name));

    /// <summary>Whether an exception is the disk's doing (full, read-only, gone) rather than a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The newest version that can be read, or null when there is none.</summary>
    /// <param name="parse">Throws or returns null when the text is damaged.</param>
    /// <exception cref="UnreadableFileException">
    /// The disk refused to hand a version over, or something other than a file stands in its place; the game stops, unless
    /// the file holds no progress.
    /// </exception>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        // Both versions are looked at before either is moved, so that a stop leaves them as they were.
        ThrowUnlessFileOrMissing(path);
        ThrowUnlessFileOrMissing(PreviousPath);
        if (!Exists && File.Exists(PreviousPath) && !TryRestorePrevious())
            return ReadPreviousInPlace(parse);

        while (Exists)
        {
            if (TryRead(path, parse, out var content, out var reason))
                return content;
            if (!SetAside(reason))
                return ReadPreviousInPlace(parse);
        }

        return null;
    }

    /// <summary>Replaces the content. A failure of the disk reaches the caller and leaves the old content whole.</summary>
    public void Write(string text)
    {
        ThrowIfStopped();
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);

        // The old version is copied, not renamed away, so that there is no moment without a file. A copy that cannot
        // be read fails the save before the previous version is touched, and one too large to be read is damaged.
        ThrowUnlessFileOrMissing(path);
        if (Exists && Stuck?.Contains(path) != true && IsTooLarge(path) && !SetAside(TooLarge))
            throw new IOException($"{path} is too large to be kept as the previous version, and could not be set aside");
        if (Exists && Stuck?.Contains(path) != true)
            Replace(PreviousPath, _operations.ReadAllText(path));
        Replace(path, text);
        Stuck?.Remove(path);
        RefusedSaves.Current?.Forget(path);
    }

    /// <summary>Like <see cref="Write"/>, but a failure of the disk is logged, and the save tried again later.</summary>
    public bool TryWrite(string text)
    {
        try
        {
            Write(text);
            return true;
        }
        catch (UnreadableFileException)
        {
            // The game is stopping over an unreadable file, which said so already.
            return false;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"{path} could not be saved: {exception.Message}");
            RefusedSaves.Current?.Keep(path, text);
            return false;
        }
    }

    /// <summary>Deletes the file and its previous version.</summary>
    public void Delete()
    {
        ThrowIfStopped();
        RefusedSaves.Current?.Forget(path);
        foreach (var version in new[] { PreviousPath, path }.Where(File.Exists))
            File.Delete(version);
    }

    /// <summary>Keeps a damaged file under another name and puts the previous version, if any, in its place.</summary>
    /// <returns>False when the disk refused.</returns>
    public bool SetAside(string reason)
    {
        ThrowIfStopped();
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        var hasPrevious = File.Exists(PreviousPath);
        return TryOnDisk(
            () =>
            {
                if (hasPrevious)
                    _operations.Replace(PreviousPath, path, aside);
                else
                    _operations.Move(path, aside);
            },
            $"{path} is damaged ({reason}) and could not be set aside",
            $"{path} is damaged ({reason}) and was set aside as {aside}",
            $"the damaged \"{path}\" was set aside as \"{aside}\"" + (hasPrevious ? ", its previous version in its place" : ""));
    }

    /// <summary>
    /// No save leaves a previous version without the file itself, so a file gone from beside its previous version was
    /// removed from outside. The previous version takes its place: a fresh start would otherwise push it away.
    /// </summary>
    /// <returns>False when the disk refused.</returns>
    private bool TryRestorePrevious()
    {
        ThrowIfStopped();
        return TryOnDisk(
            () => _operations.Move(PreviousPath, path),
            $"{path} is gone, and its previous version could not take its place",
            $"{path} is gone, and its previous version takes its place",
            $"the previous version of the missing \"{path}\" was put in its place");
    }

    /// <summary>Moves files around the damaged or missing one, logging what was done, or why the disk refused.</summary>
    private bool TryOnDisk(Action move, string refusal, string done, string clause)
    {
        try
        {
            move();
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"{refusal}: {exception.Message}");
            return false;
        }

        Reports(done);
        Moved?.Add(clause);
        return true;
    }

    /// <summary>The file that should stand in front of the previous version stays as it is, so no save copies it over.</summary>
    private T? ReadPreviousInPlace<T>(Func<string, T?> parse) where T : class
    {
        Stuck?.Add(path);
        return File.Exists(PreviousPath) && TryRead(PreviousPath, parse, out var previous, out _) ? previous : null;
    }

    private static void ThrowIfStopped()
    {
        if (GameEngine.Running?.Failure is UnreadableFileException failure)
            throw failure;
    }

    private static bool IsTooLarge(string version) => new FileInfo(version).Length > MaxBytes;

    /// <summary>A folder, pipe, socket or device is looked at, never opened: opening a pipe would wait for a writer.</summary>
    private void ThrowUnlessFileOrMissing(string version)
    {
        var why = FileKinds.Of(version) switch
        {
            FileKind.Folder => "it is a folder, not a file",
            FileKind.Other => "it is a named pipe, a socket or a device, not a file",
            _ => null,
        };
        if (why is not null)
            throw Unreadable(version, why);
    }

    private UnreadableFileException Unreadable(string version, string why, Exception? cause = null)
    {
        ThrowIfStopped();
        var failure = new UnreadableFileException(version, why, Moved?.ToArray() ?? [], cause);
        if (StopsWhenUnreadable)
            GameEngine.Running?.Stop(failure);
        return failure;
    }

    /// <returns>False when the content is damaged.</returns>
    private bool TryRead<T>(string version, Func<string, T?> parse, out T? content, out string reason) where T : class
    {
        content = null;
        string text;
        try
        {
            ThrowUnlessFileOrMissing(version);
            if (IsTooLarge(version))
            {
                reason = TooLarge;
                return false;
            }

            text = _operations.ReadAllText(version);
        }
        catch (Exception exception) when (IsDiskFailure(exception) && exception is not UnreadableFileException)
        {
            throw Unreadable(version, exception.Message, exception);
        }

        try
        {
            content = parse(text);
            reason = "it holds nothing";
        }
        catch (Exception exception)
        {
            reason = exception.Message;
        }

        return content is not null;
    }

    private void Replace(string target, string text)
    {
        _operations.WriteThrough(TemporaryPath, text);
        _operations.Move(TemporaryPath, target);
    }

    private sealed class StuckFiles
    {
        public readonly HashSet<string> Paths = [];
    }

    private sealed class MovedFiles
    {
        public readonly List<string> Clauses = [];
    }
}
