/*
 * Picks the class to build for a JSON object by the value of one property. ReadJson loads the
 * object, looks that value up in a table that FindKinds fills on the first read, then creates the
 * class it finds and populates it from the same JSON. FindKinds reads the value from a sample of
 * each concrete class, so each needs a parameterless constructor that leaves its own distinct,
 * non-null value in the property.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvane.Common.Json;

/// <summary>
/// Reads the subclasses of an abstract base, told apart by the value of one of its properties. Only classes of the base's
/// own assembly can be made: the text never names a type.
/// </summary>
public sealed class PolymorphicJsonConverter(string propertyName) : JsonConverter
{
    private Dictionary<object, Type>? _knownTypes;

    public string PropertyName { get; } = propertyName;

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.GetProperty(PropertyName) is not null;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var property = objectType.GetProperty(PropertyName)
            ?? throw new JsonSerializationException($"{objectType.Name} has no property {PropertyName}");
        _knownTypes ??= FindKinds(objectType, property);

        // Taken before the load, which moves the reader to the object's end.
        var path = reader.Path;
        var json = JObject.Load(reader);
        var key = property.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName ?? PropertyName;
        // Converted to the property's type because JSON integers are read as long, and a boxed
        // long 2 would not match a boxed int 2 in the table.
        var kind = json[key] is JValue { Value: not null } value ? value.ToObject(property.PropertyType) : null;
        if (kind is null || !_knownTypes.TryGetValue(kind, out var type))
            throw new JsonSerializationException($"Unknown Type at {path}");

        var instance = Activator.CreateInstance(type)!;
        using var members = json.CreateReader();
        // Populate fills the existing instance without asking a converter for the object itself,
        // so ReadJson is not entered again for it.
        serializer.Populate(members, instance);
        return instance;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Objects are written in their default form.");

    private static Dictionary<object, Type> FindKinds(Type baseType, PropertyInfo property)
    {
        var kinds = new Dictionary<object, Type>();
        foreach (var type in baseType.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(baseType)))
        {
            if (!kinds.TryAdd(property.GetValue(Activator.CreateInstance(type))!, type))
                throw new JsonSerializationException("Duplicate Classes claiming type");
        }

        return kinds;
    }
}
