/*
 * Keeps settings in a preference store and converts what the store has no type for: lists become
 * comma-joined text, doubles culture-independent text. The single-key setters save at once, while
 * DeletePlayerData and UpdatePrefsData touch several keys and save once at the end.
 * GetSavePrefsString and UpdatePrefsData cover the same three keys, so a further synced setting
 * belongs in both.
 */
using System.Globalization;

namespace Mivolane.Game.Services;

public sealed class DevicePrefsRepository(IPreferenceStore store) : DevicePrefsRepositoryProvider
{
    /// <summary>
    /// Only these keys are removed by DeletePlayerData; a new setting that belongs to the player
    /// has to be listed here.
    /// </summary>
    private static readonly string[] PlayerKeys =
    [
        DevicePrefsKey.TUTORIAL_FLAG,
        DevicePrefsKey.READ_POPUP,
        DevicePrefsKey.PLAYFAB_ID,
        DevicePrefsKey.CHARA_MARKED,
        DevicePrefsKey.CHECK_INFO,
        DevicePrefsKey.FIRST_QUIZ_POPUP,
        DevicePrefsKey.SE,
        DevicePrefsKey.VIBRATION,
    ];

    /// <summary>
    /// Empty text gives an empty list, where Split alone would give one empty item. A list holding
    /// just one empty string therefore reads back as empty.
    /// </summary>
    public List<string> GetListString(string key) => GetString(key) is { Length: > 0 } text ? [.. text.Split(',')] : [];

    /// <summary>
    /// Items that fail to parse become null and OfType drops them, so "3,x,7" gives 3 and 7.
    /// </summary>
    public List<int> GetListInt(string key) =>
        [
            .. GetListString(key)
                .Select(item => int.TryParse(item, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
                .OfType<int>(),
        ];

    public void SetListString(string key, IEnumerable<string> value) => SetString(key, string.Join(',', value));

    public void SetListInt(string key, IEnumerable<int> value) =>
        SetListString(key, value.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    public string GetString(string key, string? defaultValue = null) => store.GetString(key, defaultValue ?? "");

    public void SetString(string key, string value)
    {
        store.SetString(key, value);
        store.Save();
    }

    public bool HasKey(string key) => store.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        store.SetInt(key, value);
        store.Save();
    }

    public float GetFloat(string key, float defaultValue = 0) => store.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        store.SetFloat(key, value);
        store.Save();
    }

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it yields the default just as
    /// malformed text does.
    /// </summary>
    public double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : defaultValue;

    public void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        store.DeleteKey(key);
        store.Save();
    }

    public void DeletePlayerData()
    {
        Array.ForEach(PlayerKeys, store.DeleteKey);
        store.Save();
    }

    public string GetSavePrefsString() =>
        Json.Write(
            new SyncedPrefsModel
            {
                TutorialFlag = GetInt(DevicePrefsKey.TUTORIAL_FLAG),
                ReadPopup = GetListString(DevicePrefsKey.READ_POPUP),
                FirstQuizPopUp = GetInt(DevicePrefsKey.FIRST_QUIZ_POPUP),
            }
        );

    public void UpdatePrefsData(SyncedPrefsModel syncedPrefsModel)
    {
        // Writes to the store directly, because the class's own setters would save after each key.
        store.SetInt(DevicePrefsKey.TUTORIAL_FLAG, syncedPrefsModel.TutorialFlag);
        store.SetString(DevicePrefsKey.READ_POPUP, string.Join(',', syncedPrefsModel.ReadPopup));
        store.SetInt(DevicePrefsKey.FIRST_QUIZ_POPUP, syncedPrefsModel.FirstQuizPopUp);
        store.Save();
    }
}
