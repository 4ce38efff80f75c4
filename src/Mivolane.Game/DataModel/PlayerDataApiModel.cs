using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The whole player state. The defaults are those of a new player.</summary>
public sealed class PlayerDataApiModel : DailyProgressModel
{
    private const int LongestPaidStreak = 7;

    private string[] _charaIdArray = [];

    /// <summary>The owned characters, joined with commas.</summary>
    [JsonProperty("chara_ids")]
    public string CharaIds { get; set; } = "";

    /// <summary>The lines completed in this lap.</summary>
    [JsonProperty("complete_rosen_id")]
    public List<string> CompleteRosenIds { get; set; } = [];

    /// <summary>The extra lines that laps have opened.</summary>
    [JsonProperty("extend_rosen")]
    public List<string> ExtendRosen { get; set; } = [];

    [JsonProperty("footprint_firstdate")]
    public Dictionary<string, string> UserFootprintFirstDate { get; set; } = [];

    [JsonProperty("footprint_lastdate")]
    public Dictionary<string, string> UserFootprintLastDate { get; set; } = [];

    /// <summary>By station id, like the two maps of dates.</summary>
    [JsonProperty("footprint_count")]
    public Dictionary<string, int> UserFootprintCount { get; set; } = [];

    [JsonProperty("lap_count")]
    public int LapCount { get; set; } = 1;

    /// <summary>The latest morning login; begins with "yyyy-MM-dd HH:mm:ss", or with a T for the blank.</summary>
    [JsonProperty("login_am")]
    public string LoginAm { get; set; } = "";

    /// <summary>The login streak in days.</summary>
    [JsonProperty("login_continue")]
    public ushort LoginContinue { get; set; }

    [JsonProperty("login_pm")]
    public string LoginPm { get; set; } = "";

    [JsonProperty("selected_chara_id")]
    public string SelectedCharaId { get; set; } = "chara68000";

    [JsonProperty("stage")]
    public int Stage { get; set; }

    [JsonProperty("sugoroku_rosen_id")]
    public string SugorokuRosenId { get; set; } = "68";

    [JsonProperty("sugoroku_station_id")]
    public int SugorokuStationId { get; set; } = 1039;

    /// <summary>Metres, as decimal text.</summary>
    [JsonProperty("total_distance")]
    public string TotalDistance { get; set; } = "0";

    [JsonProperty("old_data")]
    public PlayerOldDataModel? OldData { get; set; }

    [JsonProperty("player_prefs")]
    public string SyncedPrefsString { get; set; } = "";

    /// <summary>Holds the cleared missions: false while the reward waits, true once it is taken.</summary>
    [JsonProperty("mission_clear_ids")]
    public Dictionary<string, bool> MissionClearIds { get; set; } = [];

    /// <summary>The station id of the latest footprint; empty when there is none.</summary>
    [JsonProperty("last_footprint_position")]
    public string LastFootPrintPosition { get; set; } = "";

    public byte GetLoginContinueBonus() => (byte)Math.Min((int)LoginContinue, LongestPaidStreak);

    public void ParseCharaIds() => _charaIdArray = CharaIds.Length == 0 ? [] : CharaIds.Split(',');

    /// <summary>The owned characters as of the last <see cref="ParseCharaIds"/>.</summary>
    public string[] GetCharaIdArray() => _charaIdArray;

    public void AppendCharaId(string id)
    {
        if (CharaIds.Split(',').Contains(id))
            return;

        CharaIds = CharaIds.Length == 0 ? id : $"{CharaIds},{id}";
        ParseCharaIds();
    }

    /// <summary>Null when the server holds no settings, or none that can be read.</summary>
    public SyncedPrefsModel? GetSyncedPrefsModel() =>
        Json.TryRead<SyncedPrefsModel>(SyncedPrefsString, out var prefs, out _) ? prefs : null;
}
