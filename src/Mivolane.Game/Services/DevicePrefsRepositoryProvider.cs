namespace Mivolane.Game.Services;

/// <summary>The stored settings. No read fails, and every write is on the device before it returns.</summary>
public interface DevicePrefsRepositoryProvider
{
    List<string> GetListString(string key);

    /// <summary>Skips the items that are no numbers.</summary>
    List<int> GetListInt(string key);

    /// <summary>Items are joined with commas, so none may hold one.</summary>
    void SetListString(string key, IEnumerable<string> value);
    void SetListInt(string key, IEnumerable<int> value);
    string GetString(string key, string? defaultValue = null);
    void SetString(string key, string value);
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0);
    void SetFloat(string key, float value);
    double GetDouble(string key, double defaultValue = 0);
    void SetDouble(string key, double value);
    void DeleteKey(string key);

    /// <summary>Forgets what belongs to the player rather than to the device.</summary>
    void DeletePlayerData();

    /// <summary>The settings that follow the player to other devices, as JSON.</summary>
    string GetSavePrefsString();
    void UpdatePrefsData(SyncedPrefsModel syncedPrefsModel);
}
