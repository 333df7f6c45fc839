namespace Zarvane.Sdk.Saving;

public delegate void DataManagerSet(string key, object data);

/// <summary>A key-value store that lives in memory and is written whole. The typed setters save at once.</summary>
public interface IDataManager
{
    event DataManagerSet? OnDataSet;

    bool HasData(string key);

    object GetData(string key);

    void SetData(string key, object data);

    void RemoveData(string key);

    void SaveData();

    /// <summary>Deletes the file. What is in memory stays, and the next save writes it again.</summary>
    void DeleteSave();

    int GetInt(string key);

    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    bool GetBool(string key);

    bool GetBool(string key, bool defaultValue);

    void SetBool(string key, bool value);

    float GetFloat(string key);

    float GetFloat(string key, float defaultValue);

    void SetFloat(string key, float value);

    string GetString(string key);
}
