using Zarvane.Engine.Storage;

namespace Zarvane.Testing;

/// <summary>
/// A disk that refuses to hand over the files of the given names, as a missing permission does. Tests run as root, who
/// may read any file whatever its mode, so the refusal has to come from here.
/// </summary>
public sealed class UnreadableDisk(params string[] names) : IFileOperations
{
    private readonly DiskOperations _disk = new();

    public string ReadAllText(string path) => names.Contains(Path.GetFileName(path))
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : _disk.ReadAllText(path);

    public void WriteThrough(string path, string text) => _disk.WriteThrough(path, text);

    public void Move(string from, string to) => _disk.Move(from, to);

    public void Replace(string from, string to, string backup) => _disk.Replace(from, to, backup);
}
