namespace Zarvane.Engine.Storage;

/// <summary>A file of the player's that exists but that the disk will not hand over (permissions, a failing drive).</summary>
public sealed class UnreadableFileException : IOException
{
    public UnreadableFileException(string path, Exception cause)
        : base($"The saved game \"{path}\" cannot be read ({cause.Message}), so the game stops and leaves every file as it is.", cause)
    {
    }

    public UnreadableFileException(string message) : base(message)
    {
    }
}
