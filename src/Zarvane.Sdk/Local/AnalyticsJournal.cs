using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zarvane.Engine.Storage;

namespace Zarvane.Sdk.Local;

/// <summary>Where reports end up instead of leaving the machine: one JSON object a line, in the data folder.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    internal const int MaxBytes = 512 * 1024;

    private readonly Dictionary<(string Kind, string Name), string?> _lastValues = [];
    private bool _hasWarned;

    public static AnalyticsJournal Current => EngineState.Get<AnalyticsJournal>();

    /// <summary>Records a lasting value, unless it has not changed since this run last recorded it.</summary>
    public void Set(string kind, string name, string? value)
    {
        if (_lastValues.TryGetValue((kind, name), out var last) && last == value)
            return;

        _lastValues[(kind, name)] = value;
        Write(kind, name, value);
    }

    public void Write(string kind, string name, JToken? value)
    {
        var line = new JObject { ["time"] = Clock.UtcNow, ["kind"] = kind, ["name"] = name, ["value"] = value };
        var path = Platform.InDataFolder(FileName);
        try
        {
            if (FileKinds.Of(path) is not (FileKind.Missing or FileKind.Regular))
                throw new IOException("it is a folder, a named pipe, a socket or a device, not a file");
            if (Append(path, line.ToString(Formatting.None) + "\n") > MaxBytes)
                DropOlderHalf(path);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // Reports are sent and forgotten: losing them must not disturb the game, nor flood the log.
            if (!_hasWarned)
                Log.Warning($"Could not write {FileName}: {exception.Message}");
            _hasWarned = true;
        }
    }

    /// <returns>The new length of the file.</returns>
    private static long Append(string path, string line)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var length = file.Length;
        try
        {
            file.Write(Encoding.UTF8.GetBytes(line));
            return file.Length;
        }
        catch (IOException)
        {
            // A disk that fills up takes part of the line, which would spoil the next one too.
            file.SetLength(length);
            throw;
        }
    }

    private static void DropOlderHalf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var lineEnd = Array.IndexOf(bytes, (byte)'\n', bytes.Length - MaxBytes / 2);
        File.WriteAllBytes(path + ".tmp", bytes.AsSpan(lineEnd + 1));
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
