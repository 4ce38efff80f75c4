/*
 * Carries the reply to choosing a line: the line and station where the player now stands on the
 * board, the selected and owned characters, and the line's stations. The line and station ids are
 * required, so a reply without them fails to be read, while other missing keys leave empty or zero
 * defaults.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class SelectRosenApiModel
{
    [JsonProperty("select_rosen_name")]
    public string SelectRosenName { get; set; } = "";

    [JsonProperty("select_rosen_stage")]
    public int SelectRosenStage { get; set; }

    [JsonProperty("sugoroku_rosen_id", Required = Required.Always)]
    public string SugorokuRosenID { get; set; } = "";

    [JsonProperty("sugoroku_station_id", Required = Required.Always)]
    public int SugorokuStationID { get; set; }

    [JsonProperty("selected_chara_id")]
    public string SelectedCharaID { get; set; } = "";

    [JsonProperty("chara_ids")]
    public string CharaIds { get; set; } = "";

    /// <summary>The character gained with the line; empty when none.</summary>
    [JsonProperty("get_chara_id")]
    public string GetCharaID { get; set; } = "";

    [JsonProperty("station_ids")]
    public string StationIdsString { get; set; } = "";

    /// <summary>
    /// Keeps the order of the text. An empty text gives a list with one empty id, not an empty
    /// list.
    /// </summary>
    public List<string> GetStationIds() => [.. StationIdsString.Split(',')];
}
