/*
 * Keeps preferences in a dictionary of boxed values, so nothing outlives the object. The setters
 * raise HasUnsavedWrites and Save only lowers it.
 */
using Mivolane.Engine.Platform;

namespace Mivolane.Game.Tests.Backend.Rig;

internal sealed class MemoryPreferences : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = [];

    public bool HasUnsavedWrites { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key and a value stored under another type both give the default: after
    /// SetString("a", "1"), GetInt("a") is 0.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        _values.GetValueOrDefault(key) as float? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => (_values[key], HasUnsavedWrites) = (value, true);

    public void SetFloat(string key, float value) => (_values[key], HasUnsavedWrites) = (value, true);

    public void SetString(string key, string value) => (_values[key], HasUnsavedWrites) = (value, true);

    /// <summary>
    /// Removing a missing key changes nothing, so it leaves the flag as it was.
    /// </summary>
    public void DeleteKey(string key) => HasUnsavedWrites |= _values.Remove(key);

    public void Save() => HasUnsavedWrites = false;
}
