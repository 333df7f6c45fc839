using System.Globalization;
using Newtonsoft.Json;
using Zarvane.Engine.Storage;

namespace Zarvane.Sdk.Saving;

/// <summary>A store that is one JSON object in one file of the data folder. Two stores must not share a name.</summary>
public sealed class DataManagerImpl : IDataManager
{
    public const string Extension = ".data";

    // Dates stay texts until a record asks for them, so that their offsets survive a load and a save.
    private static readonly JsonSerializerSettings Format = new() { DateParseHandling = DateParseHandling.None };

    private readonly string _subFolder;
    private readonly string _fileName;
    private readonly SafeFile _file;
    private Dictionary<string, object?> _datas = [];

    public DataManagerImpl(string fileName, string subFolder = "", IFileOperations? operations = null)
    {
        _fileName = Precondition.CheckNotNull(fileName);
        _subFolder = subFolder;
        _file = new SafeFile($"{Platform.DataFolder}/{SubFolder()}{_fileName}{Extension}", operations);
        LoadData();
    }

    public event DataManagerSet? OnDataSet;

    public string Path => _file.Path;

    public bool HasData(string key) => _datas.GetValueOrDefault(Precondition.CheckNotNull(key)) is not null;

    public object GetData(string key) => _datas.GetValueOrDefault(Precondition.CheckNotNull(key))
        ?? throw new KeyNotFoundException(
            $"The {_fileName}DataManager does not contains this key. Use HasData() method before calling GetData()");

    /// <summary>A new <typeparamref name="T"/> read from the stored value.</summary>
    public T? GetDataOfType<T>(string key) => ConvertTo<T>(GetData(key));

    /// <summary>
    /// The newest readable version of a record, or null when no file was ever saved. A file that holds no readable
    /// record under the key (none at all, null, or one that does not read as a <typeparamref name="T"/>) is set aside like
    /// any other damaged file, and the whole store goes back to the version before it.
    /// </summary>
    public T? RecoverDataOfType<T>(string key)
        where T : class
    {
        if (!_file.Exists)
            return HasData(key) ? GetDataOfType<T>(key) : null;

        T? record = null;
        var stored = _file.Read(text =>
            Parse(text) is { } datas && datas.GetValueOrDefault(key) is { } value && ConvertTo<T>(value) is { } read
                ? (record = read, datas).datas
                : null);
        _datas = stored ?? [];
        return record;
    }

    public void SetData(string key, object data)
    {
        _datas[Precondition.CheckNotNull(key)] = Precondition.CheckNotNull(data);
        OnDataSet?.Invoke(key, data);
    }

    public void RemoveData(string key)
    {
        if (!_datas.Remove(Precondition.CheckNotNull(key)))
            throw new KeyNotFoundException($"The {_fileName}DataManager does not contains this key");
    }

    /// <summary>A failure of the disk reaches the caller and leaves the old file whole.</summary>
    public void SaveData()
    {
        _file.Write(JsonConvert.SerializeObject(_datas));
        Log.Info($"File saved at {Path}");
    }

    /// <summary>Like <see cref="SaveData"/>, but a failure of the disk is logged, and the save tried again later.</summary>
    public void TrySaveData()
    {
        if (_file.TryWrite(JsonConvert.SerializeObject(_datas)))
            Log.Info($"File saved at {Path}");
    }

    public void DeleteSave()
    {
        var existed = _file.Exists;
        _file.Delete();
        Log.Info(existed ? $"File deleted at {Path}" : "No save file to delete");
    }

    public int GetInt(string key) => Convert.ToInt32(GetData(key), CultureInfo.InvariantCulture);

    public int GetInt(string key, int defaultValue) => HasData(key) ? GetInt(key) : defaultValue;

    public void SetInt(string key, int value) => SetAndSave(key, value);

    public bool GetBool(string key) => Convert.ToBoolean(GetData(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key, bool defaultValue) => HasData(key) ? GetBool(key) : defaultValue;

    public void SetBool(string key, bool value) => SetAndSave(key, value);

    public float GetFloat(string key) => Convert.ToSingle(GetData(key), CultureInfo.InvariantCulture);

    public float GetFloat(string key, float defaultValue) => HasData(key) ? GetFloat(key) : defaultValue;

    public void SetFloat(string key, float value) => SetAndSave(key, value);

    public string GetString(string key) => Convert.ToString(GetData(key), CultureInfo.InvariantCulture) ?? "";

    public string GetString(string key, string defaultValue) => HasData(key) ? GetString(key) : defaultValue;

    public void SetString(string key, string value) => SetAndSave(key, value);

    private string SubFolder() => _subFolder.Length == 0 ? "" : _subFolder + "/";

    private void SetAndSave(string key, object value)
    {
        SetData(key, value);
        SaveData();
    }

    private static T? ConvertTo<T>(object data) =>
        JsonConvert.DeserializeObject<T>(data as string ?? JsonConvert.SerializeObject(data));

    /// <summary>Null for a file that holds no value at all: no save writes one, so it can only be damaged.</summary>
    private static Dictionary<string, object?>? Parse(string text) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(text, Format) is { } datas
        && datas.Values.Any(value => value is not null)
            ? datas
            : null;

    private void LoadData()
    {
        var stored = _file.Read(Parse);
        _datas = stored ?? [];

        var folder = $"{Platform.DataFolder}/{_subFolder}";
        if (stored is not null)
        {
            Log.Info($"File loaded at {Path}");
        }
        else if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            Log.Info($"Directory created at {folder}");
        }
    }
}
