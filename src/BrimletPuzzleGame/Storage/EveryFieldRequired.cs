using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace BrimletPuzzleGame.Storage;

/// <summary>
/// Reads a file that the game wrote itself, which holds every field: one that lacks a field, or holds null for it, is
/// damaged. The authored levels share the format and may leave fields out, so they are read without it.
/// </summary>
internal sealed class EveryFieldRequired : DefaultContractResolver
{
    public static readonly JsonSerializerSettings Settings = new() { ContractResolver = new EveryFieldRequired() };

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (!property.Ignored)
            property.Required = Required.Always;
        return property;
    }
}
