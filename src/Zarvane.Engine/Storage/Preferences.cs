using Newtonsoft.Json;

namespace Zarvane.Engine.Storage;

/// <summary>
/// Small values by key, kept in <c>preferences.json</c>. Changes are saved at the end of their frame. A value that is
/// read as another type than it was stored as gives the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => EngineState.Get<PreferenceStore>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Find(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Find(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (long)value);

    public static void SetFloat(string key, float value) => Store.Set(key, (double)value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteAll() => Store.Clear();

    /// <summary>
    /// For a game that finds its values in the file only partly there: the file is set aside as damaged, and the version
    /// before it read in its place.
    /// </summary>
    /// <returns>False when the disk would not let it be moved; the values stay as they were.</returns>
    public static bool SetAsideAsDamaged(string reason) => Store.SetAsideAsDamaged(reason);
}

internal sealed class PreferenceStore : IDisposable
{
    private static readonly JsonSerializerSettings Format = new() { DateParseHandling = DateParseHandling.None };

    private readonly SafeFile _file = SafeFile.InDataFolder("preferences.json");
    private bool _hasChanges;

    private Dictionary<string, object?> Values =>
        field ??= _file.Read(Parse) ?? [];

    /// <summary>Nothing is saved first: that would push the version before it away.</summary>
    public bool SetAsideAsDamaged(string reason)
    {
        if (!_file.SetAside(reason))
            return false;

        Values.Clear();
        foreach (var (key, value) in _file.Read(Parse) ?? [])
            Values[key] = value;
        return true;
    }

    public object? Find(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        _hasChanges |= !Equals(Find(key), value);
        Values[key] = value;
    }

    public void Clear()
    {
        Values.Clear();
        _hasChanges = true;
    }

    public void SaveChanges()
    {
        if (!_hasChanges)
            return;

        _hasChanges = false;
        _file.TryWrite(JsonConvert.SerializeObject(Values, Formatting.Indented));
    }

    public void Dispose() => SaveChanges();

    private static Dictionary<string, object?>? Parse(string text) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(text, Format);
}
