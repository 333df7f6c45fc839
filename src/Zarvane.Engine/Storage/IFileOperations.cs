using System.Text;

namespace Zarvane.Engine.Storage;

/// <summary>The steps that a save is made of, behind a seam so that a test can cut the power at any of them.</summary>
public interface IFileOperations
{
    /// <summary>Returns once the text is on the disk, not merely in a cache.</summary>
    void WriteThrough(string path, string text);

    /// <summary>Renames atomically, replacing what is there.</summary>
    void Move(string from, string to);
}

public sealed class DiskOperations : IFileOperations
{
    public void WriteThrough(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
