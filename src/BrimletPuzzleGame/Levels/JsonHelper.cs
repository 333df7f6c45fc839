using Newtonsoft.Json;

namespace BrimletPuzzleGame.Levels;

/// <summary>Reads and writes an array as the one member, "Items", of a JSON object.</summary>
public static class JsonHelper
{
    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T[] FromJson<T>(string json) =>
        JsonConvert.DeserializeObject<Wrapper<T>>(json)?.Items ?? throw new JsonSerializationException("There are no Items.");

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonConvert.SerializeObject(new Wrapper<T> { Items = array }, prettyPrint ? Formatting.Indented : Formatting.None);

    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
