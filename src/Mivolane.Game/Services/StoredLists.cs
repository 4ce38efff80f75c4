namespace Mivolane.Game.Services;

/// <summary>The read and seen marks, which are stored lists that only grow.</summary>
public static class StoredLists
{
    public static bool ListHas(this DevicePrefsRepositoryProvider prefs, string key, string id) =>
        prefs.GetListString(key).Contains(id);

    /// <summary>Leaves a list alone that has the id already.</summary>
    public static void AddToList(this DevicePrefsRepositoryProvider prefs, string key, string id)
    {
        var ids = prefs.GetListString(key);
        if (!ids.Contains(id))
            prefs.SetListString(key, [.. ids, id]);
    }
}
