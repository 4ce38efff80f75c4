/*
 * Holds a station's name, its reading in kana and a note, each an empty text when its key is
 * missing.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class StationInfoModel
{
    [JsonProperty("name")]
    public string Name { get; set; } = "";

    [JsonProperty("kana")]
    public string Kana { get; set; } = "";

    [JsonProperty("note")]
    public string Note { get; set; } = "";
}
