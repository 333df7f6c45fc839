namespace Zarvane.Engine.Storage;

/// <summary>
/// A file of the player's that is there but cannot be read as a file: the disk refuses it (permissions, a failing drive), or
/// a folder, a named pipe, a socket or a device stands in its place.
/// </summary>
public sealed class UnreadableFileException : IOException
{
    /// <param name="moved">What was already set aside or put back during this run, each said as a clause.</param>
    public UnreadableFileException(string path, string why, IReadOnlyCollection<string> moved, Exception? cause = null)
        : base(SentenceFor(path, why, moved), cause)
    {
        FilePath = path;
        Why = why;
    }

    public string FilePath { get; }

    /// <summary>Why it cannot be read, without the consequence: "it is a folder", or the disk's own words.</summary>
    public string Why { get; }

    private static string SentenceFor(string path, string why, IReadOnlyCollection<string> moved) => moved.Count == 0
        ? $"The saved game \"{path}\" cannot be read ({why}), so the game stops and leaves every file as it is."
        : $"The saved game \"{path}\" cannot be read ({why}), so the game stops. Before that, {string.Join("; ", moved)}; "
            + "every other file is as it was.";
}
