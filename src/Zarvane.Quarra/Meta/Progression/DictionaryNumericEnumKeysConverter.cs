/*
 * Writes enum-keyed dictionaries as JSON objects whose property names are the keys' underlying
 * numbers. ProgressionData applies it to its inventory and customizables. CanConvert and WriteJson
 * share TryGetEnumType, so both accept the same types.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Zarvane.Quarra.Meta.Progression;

/// <summary>Writes an enum-keyed dictionary with the keys' numbers, so that renaming a member leaves saves readable.</summary>
public sealed class DictionaryNumericEnumKeysConverter : JsonConverter
{
    /// <summary>The ordinary dictionary reader already turns numbers back into enum values.</summary>
    public override bool CanRead => false;

    public override bool CanWrite => true;

    public override bool CanConvert(Type objectType) => TryGetEnumType(objectType, out _);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        // Json.NET uses a converter named by an attribute without asking CanConvert, so the type
        // is checked here. The runtime type counts: a SortedDictionary is refused.
        if (value is not IDictionary dictionary || !TryGetEnumType(value.GetType(), out var keyType))
        {
            throw new JsonSerializationException(
                $"Can't parse value type '{value.GetType().FullName}' as a supported dictionary type.");
        }

        writer.WriteStartObject();
        foreach (DictionaryEntry entry in dictionary)
        {
            // Formatting the enum itself would write its member name. Converted to its underlying
            // type, a key of value 2 becomes "2".
            var number = Convert.ChangeType(entry.Key, Enum.GetUnderlyingType(keyType), provider: null);
            writer.WritePropertyName(FormattableString.Invariant($"{number}"));
            serializer.Serialize(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("Reading isn't implemented by the DictionaryNumericEnumKeysConverter converter.");

    private static bool TryGetEnumType(Type type, [NotNullWhen(true)] out Type? keyType)
    {
        // GetGenericTypeDefinition throws on a type that is not generic, hence the test first.
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var isDictionary = definition == typeof(Dictionary<,>) || definition == typeof(IDictionary<,>);
        keyType = isDictionary && type.GenericTypeArguments[0].IsEnum ? type.GenericTypeArguments[0] : null;
        return keyType is not null;
    }
}
