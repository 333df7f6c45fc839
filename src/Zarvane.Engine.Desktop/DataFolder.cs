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

        try
        {
            // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up.
            var lockPath = System.IO.Path.Combine(Path, "game.lock");
            _lock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(path);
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
}
