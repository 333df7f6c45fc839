using Zarvane.Engine.Storage;

namespace Zarvane.Engine.Desktop;

/// <summary>The folder of the player's files, held against a second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path);
        }

        var lockPath = System.IO.Path.Combine(Path, "game.lock");
        ThrowIfInTheWay(lockPath);
        try
        {
            // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up.
            _lock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw UnwritableFile(lockPath);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running on the data folder \"{Path}\".");
        }
    }

    public string Path { get; }

    /// <summary>Where the system keeps the current user's data for a product.</summary>
    public static string DefaultFor(string product) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        product);

    public void Dispose() => _lock.Dispose();

    internal static StartupException Unwritable(string path) => new($"The data folder \"{path}\" cannot be written.");

    internal static StartupException UnwritableFile(string path) => new($"The file \"{path}\" cannot be written.");

    /// <summary>A folder, pipe, socket or device where the game keeps one of its own files; a pipe would block its opening.</summary>
    internal static void ThrowIfInTheWay(string path)
    {
        var what = FileKinds.Of(path) switch
        {
            FileKind.Folder => "a folder",
            FileKind.Other => "a named pipe, a socket or a device",
            _ => null,
        };
        if (what is not null)
            throw new StartupException($"\"{path}\" is {what}, where the game keeps a file of its own: move it away to play.");
    }
}
