using Zarvane.Sdk.Saving;

namespace Zarvane.Quarra.Meta;

/// <summary>One record in a save file of its own, under a key that is also the file's name.</summary>
internal sealed class SavedRecord<T>(string key) where T : class
{
    private readonly DataManagerImpl _store = new(key);

    /// <summary>The newest version that can be read, or null. Versions that cannot are set aside, never overwritten.</summary>
    public T? Read() => _store.RecoverDataOfType<T>(key);

    /// <summary>A full disk is logged and not thrown: it would otherwise stop a win halfway through being settled.</summary>
    public void Write(T record)
    {
        _store.SetData(key, record);
        _store.TrySaveData();
    }

    public void Delete()
    {
        _store.DeleteSave();
        if (_store.HasData(key))
            _store.RemoveData(key);
    }
}
