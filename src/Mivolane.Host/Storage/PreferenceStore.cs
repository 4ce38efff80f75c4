namespace Mivolane.Host.Storage;

public sealed class PreferenceStore : IPreferenceStore
{
    private readonly ProfileFile<Values> _file;
    private readonly Values _values;
    private bool _hasChanges;

    public PreferenceStore(Profile profile)
    {
        _file = profile.Json("preferences.json", HostJson.Default.Values);
        _values = _file.Read(values => !values.Texts.ContainsValue(null!)) ?? new Values([], [], []);
    }

    public bool HasKey(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Texts.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.Ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => _values.Floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.Texts.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public void SetString(string key, string value) => Set(_values.Texts, key, value);

    public void DeleteKey(string key) =>
        _hasChanges |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Texts.Remove(key);

    /// <summary>
    /// The file is replaced at once, so that it outlives the program. The game saves after almost every change, so
    /// only <see cref="Flush" /> waits for the disk, which takes longer than a frame may.
    /// </summary>
    public void Save()
    {
        if (_hasChanges)
            _hasChanges = !_file.TryWrite(_values, flushToDisk: false);
    }

    /// <summary>Saves, and waits until the file is on the disk itself.</summary>
    public void Flush()
    {
        Save();
        _file.Flush();
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // The game writes many values back as they are, and every save waits for the disk.
        if (table.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
            return;
        DeleteKey(key);
        table[key] = value;
        _hasChanges = true;
    }

    internal sealed record Values(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts
    );
}
