/*
 * Checks how DevicePrefsRepository turns lists, numbers and the synced settings into stored text
 * and back. Each test gets a new repository over its own in-memory store, which also tells whether
 * a write was left unsaved.
 */
using Mivolane.Game.Tests.Backend.Rig;

namespace Mivolane.Game.Tests.Services;

public sealed class DevicePrefsRepositoryTests
{
    private readonly MemoryPreferences _store = new();
    private readonly DevicePrefsRepository _prefs;

    public DevicePrefsRepositoryTests() => _prefs = new(_store);

    /// <summary>
    /// Commas part the items, so "a,,b" must come back as three items with the empty one still in
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a", "", "b")]
    [InlineData("")]
    public void A_list_is_stored_as_one_text(string stored, params string[] items)
    {
        _prefs.SetListString("key", items);

        Assert.False(_store.HasUnsavedWrites);
        Assert.Equal(stored, _store.GetString("key"));
        Assert.Equal(items, _prefs.GetListString("key"));
    }

    [Fact]
    public void Numbers_survive_and_what_is_no_number_is_passed_over()
    {
        // All seventeen digits have to come back, so the number may not be shortened on its way
        // through the store.
        _prefs.SetDouble("exact", 139.76712036132812);
        _prefs.SetString("damaged", "3,x,5");

        Assert.Equal(139.76712036132812, _prefs.GetDouble("exact"));
        // The same text is read in two ways: as a list it loses just the x, and as one number it
        // fails as a whole and gives the default of 1.5.
        Assert.Equal([3, 5], _prefs.GetListInt("damaged"));
        Assert.Equal(1.5, _prefs.GetDouble("damaged", 1.5));
    }

    [Fact]
    public void The_synced_settings_come_back_as_they_came_and_go_with_the_player()
    {
        const string Synced = """{"TutorialFlag":1,"read_popup":["12","15"],"first_quiz_popup":1}""";
        _prefs.SetString(DevicePrefsKey.CHECK_MISSION, "kept");
        _prefs.UpdatePrefsData(Json.Read<SyncedPrefsModel>(Synced));
        Assert.Equal(Synced, _prefs.GetSavePrefsString());
        Assert.False(_store.HasUnsavedWrites);

        _prefs.DeletePlayerData();

        Assert.Equal("""{"TutorialFlag":0,"read_popup":[],"first_quiz_popup":0}""", _prefs.GetSavePrefsString());
        // The mission mark is not among the synced settings, so it outlives the deletion.
        Assert.Equal("kept", _prefs.GetString(DevicePrefsKey.CHECK_MISSION));
        Assert.False(_store.HasUnsavedWrites);
    }
}
