namespace Zarvane.Tools;

/// <summary>What an authoring tool calls around saving and loading an object's fields.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    /// <summary>Brings whatever follows from the fields up to date.</summary>
    void OnAfterDeserialize();
}
