using System.Text;

namespace Zarvane.Engine.Storage;

/// <summary>The steps that a save is made of, behind a seam so that a test can cut the power at any of them.</summary>
public interface IFileOperations
{
    /// <summary>The whole file as UTF-8. A failure of the disk throws an <see cref="IOException"/> or its like.</summary>
    string ReadAllText(string path);

    /// <summary>Returns once the text is on the disk, not merely in a cache.</summary>
    void WriteThrough(string path, string text);

    /// <summary>Renames atomically, replacing what is there.</summary>
    void Move(string from, string to);

    /// <summary>Moves <paramref name="from"/> over <paramref name="to"/> in one step, keeping what was there as <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);
}

public sealed class DiskOperations : IFileOperations
{
    public string ReadAllText(string path) => File.ReadAllText(path);

    public void WriteThrough(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup);
}
