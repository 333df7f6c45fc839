using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using Zarvane.Engine.Storage;

namespace Zarvane.Testing;

/// <summary>Things that are not regular files, put where a file is expected.</summary>
public static class StandIns
{
    public static readonly string[] Kinds = ["folder", "named pipe", "socket"];

    /// <summary>Held open for the whole run: closing a socket removes its entry from the folder.</summary>
    private static readonly ConcurrentBag<Socket> Sockets = [];

    /// <summary>Replaces whatever is at the path.</summary>
    public static void Put(string kind, string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "named pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                Sockets.Add(socket);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>What a player would see of the folder: each entry's name, with a file's text.</summary>
    public static Dictionary<string, string?> Listing(string folder) => Directory.EnumerateFileSystemEntries(folder)
        .Where(path => !path.EndsWith(".log") && !path.EndsWith(".jsonl") && !path.EndsWith(".lock"))
        .ToDictionary(path => Path.GetFileName(path), path => FileKinds.Of(path) == FileKind.Regular ? File.ReadAllText(path) : null);
}
