namespace Mivolane.Engine.Platform;

/// <summary>One int, float or text per key, kept across runs. A value of another kind reads as absent.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0);
    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>Writes the store to the device before returning. What is not saved earlier is saved at exit.</summary>
    void Save();
}
