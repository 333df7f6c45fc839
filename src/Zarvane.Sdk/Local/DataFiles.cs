using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zarvane.Engine.Storage;

namespace Zarvane.Sdk.Local;

/// <summary>The local providers' files in the data folder. None holds progress, so a failure is only a warning.</summary>
internal static class DataFiles
{
    /// <summary>The file's object: empty when there is no file, null when it cannot be read.</summary>
    public static JObject? TryRead(string fileName)
    {
        var path = Platform.InDataFolder(fileName);
        if (!File.Exists(path))
            return [];

        try
        {
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            return JObject.Load(reader);
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"{fileName} could not be read: {exception.Message}");
            return null;
        }
    }

    public static void Write(string fileName, object content)
    {
        try
        {
            SafeFile.InDataFolder(fileName).Write(JsonConvert.SerializeObject(content, Formatting.Indented));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"{fileName} could not be written: {exception.Message}");
        }
    }

    /// <summary>A text as it is, anything else as its JSON.</summary>
    public static string TextOf(JToken value) =>
        value.Type is JTokenType.String or JTokenType.Null ? (string?)value ?? "" : value.ToString(Formatting.None);
}
