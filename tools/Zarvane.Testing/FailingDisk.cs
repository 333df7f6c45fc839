using Zarvane.Engine.Storage;

namespace Zarvane.Testing;

/// <summary>A disk that fills up after some operations (writes, moves); a write that fails leaves a torn file.</summary>
public sealed class FailingDisk(int stepsLeft) : IFileOperations
{
    private readonly DiskOperations _disk = new();

    public string ReadAllText(string path) => _disk.ReadAllText(path);

    public void WriteThrough(string path, string text)
    {
        _disk.WriteThrough(path, text[..2]);
        Spend();
        _disk.WriteThrough(path, text);
    }

    public void Move(string from, string to)
    {
        Spend();
        _disk.Move(from, to);
    }

    public void Replace(string from, string to, string backup)
    {
        Spend();
        _disk.Replace(from, to, backup);
    }

    private void Spend()
    {
        if (stepsLeft-- == 0)
            throw new IOException("The disk is full.");
    }
}
