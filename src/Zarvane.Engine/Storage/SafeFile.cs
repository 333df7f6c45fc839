namespace Zarvane.Engine.Storage;

/// <summary>
/// A file of the player's data. A save is atomic and keeps the version before it; a damaged file is set aside, never
/// overwritten, and the version before it takes its place.
/// </summary>
public sealed class SafeFile(string path, IFileOperations? operations = null)
{
    private readonly IFileOperations _operations = operations ?? new DiskOperations();

    public string Path => path;

    public bool Exists => File.Exists(path);

    private string PreviousPath => path + ".previous";

    private string TemporaryPath => path + ".tmp";

    public static SafeFile InDataFolder(string name) => new(Platform.InDataFolder(name));

    /// <summary>Whether an exception is the disk's doing (full, read-only, gone) rather than a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The newest version that can be read, or null when there is none.</summary>
    /// <param name="parse">Throws or returns null when the text is damaged.</param>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        while (Exists)
        {
            string reason;
            try
            {
                if (parse(File.ReadAllText(path)) is { } content)
                    return content;
                reason = "it holds nothing";
            }
            catch (Exception exception)
            {
                reason = exception.Message;
            }

            if (!SetAside(reason))
                break;
        }

        return null;
    }

    /// <summary>Replaces the content. A failure of the disk reaches the caller and leaves the old content whole.</summary>
    public void Write(string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);

        // The old version is copied, not renamed away, so that there is no moment without a file.
        if (Exists)
            Replace(PreviousPath, File.ReadAllText(path));
        Replace(path, text);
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
        RefusedSaves.Current?.Forget(path);
        foreach (var version in new[] { PreviousPath, path }.Where(File.Exists))
            File.Delete(version);
    }

    /// <summary>Keeps a damaged file under another name and puts the previous version, if any, in its place.</summary>
    /// <returns>False when the disk refused.</returns>
    public bool SetAside(string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            if (File.Exists(PreviousPath))
                File.Replace(PreviousPath, path, aside);
            else
                _operations.Move(path, aside);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"{path} is damaged ({reason}) and could not be set aside: {exception.Message}");
            return false;
        }

        Log.Warning($"{path} is damaged ({reason}) and was set aside as {aside}");
        return true;
    }

    private void Replace(string target, string text)
    {
        _operations.WriteThrough(TemporaryPath, text);
        _operations.Move(TemporaryPath, target);
    }
}
