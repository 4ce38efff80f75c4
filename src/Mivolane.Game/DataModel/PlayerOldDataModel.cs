/*
 * Keeps the distance, laps and rank as the texts that JSON gives, without parsing them; a missing
 * key leaves an empty text.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The player's record of the previous season.</summary>
public sealed class PlayerOldDataModel
{
    [JsonProperty("total_distance")]
    public string TotalDistance { get; set; } = "";

    [JsonProperty("lap_count")]
    public string LapCount { get; set; } = "";

    [JsonProperty("ranking")]
    public string Ranking { get; set; } = "";
}
