using System.Runtime.InteropServices;

namespace Zarvane.Engine.Storage;

/// <summary>What stands at a path. Only a regular file may be opened: a named pipe blocks on open, a device never ends.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A named pipe, a socket or a device.</summary>
    Other,
}

public static partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    /// <summary>Follows links, as opening would. Where the system cannot tell, anything that is not a folder is a file.</summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && TypeOnLinux(path) is { } type)
        {
            return (type & TypeMask) switch
            {
                RegularType => FileKind.Regular,
                FolderType => FileKind.Folder,
                _ => FileKind.Other,
            };
        }

        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>Null when the path cannot be looked at, which the usual calls then report better.</summary>
    private static int? TypeOnLinux(string path)
    {
        // The extended status has the same layout on every processor, where the classic one does not.
        var status = new byte[StatusBytes];
        try
        {
            return StatusOf(CurrentFolder, path, 0, TypeOnly, status) == 0 ? BitConverter.ToUInt16(status, ModeOffset) : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOf(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
