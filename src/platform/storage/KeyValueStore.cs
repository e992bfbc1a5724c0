namespace ColdBore.Platform;

/// <summary>Typed values by key, in one file. A value of another type than the one asked for reads as the default.</summary>
public sealed class KeyValueStore
{
    readonly SaveFile file;
    readonly SortedDictionary<string, object> values;
    bool changed;

    public KeyValueStore(string path)
    {
        file = new SaveFile(path);
        values = file.Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, bool value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Writes all changes or none. What could not be written is tried again at the next flush.</summary>
    public void Flush()
    {
        if (changed)
            changed = !file.TrySave(values);
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Put(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
