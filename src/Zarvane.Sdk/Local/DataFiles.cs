using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zarvane.Engine.Storage;

namespace Zarvane.Sdk.Local;

/// <summary>The local providers' files in the data folder. None holds progress, so a failure is only a warning.</summary>
internal static class DataFiles
{
    /// <summary><see cref="Read"/>, with what went wrong as a warning in the log.</summary>
    public static JObject? TryRead(string fileName)
    {
        var content = Read(fileName, out var trouble);
        if (trouble is not null)
            Log.Warning(trouble);
        return content;
    }

    /// <summary>
    /// The file's object: empty when there is no file, null when it cannot be read. A damaged one, or one larger than any
    /// save may be, is set aside as a save would be.
    /// </summary>
    /// <param name="trouble">What went wrong and what was done about it, in a sentence, for the caller to say; else null.</param>
    public static JObject? Read(string fileName, out string? trouble)
    {
        string? said = null;
        var file = FileOf(fileName, line => said = said is null ? line : $"{said}; {line}");
        trouble = null;
        if (FileKinds.Of(file.Path) == FileKind.Missing && FileKinds.Of(file.Path + ".previous") == FileKind.Missing)
            return [];

        try
        {
            var content = file.Read(Parse);
            trouble = said;
            return content;
        }
        catch (UnreadableFileException exception)
        {
            trouble = $"{fileName} could not be read: {exception.Why}";
            return null;
        }
    }

    public static void Write(string fileName, object content)
    {
        try
        {
            FileOf(fileName).Write(JsonConvert.SerializeObject(content, Formatting.Indented));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"{fileName} could not be written: {(exception as UnreadableFileException)?.Why ?? exception.Message}");
        }
    }

    private static SafeFile FileOf(string fileName, Action<string>? reports = null) =>
        new(Platform.InDataFolder(fileName)) { StopsWhenUnreadable = false, Reports = reports ?? Log.Warning };

    private static JObject Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    /// <summary>A text as it is, anything else as its JSON.</summary>
    public static string TextOf(JToken value) =>
        value.Type is JTokenType.String or JTokenType.Null ? (string?)value ?? "" : value.ToString(Formatting.None);
}
