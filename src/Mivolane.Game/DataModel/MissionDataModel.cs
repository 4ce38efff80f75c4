/*
 * Describes one child mission: title, reward and body come from the base class, and this adds the
 * id under which its clearing is recorded and a place given by coordinates, a range and a station
 * id.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class MissionDataModel : MissionModelBase
{
    /// <summary>Its key in the player's clear map.</summary>
    [JsonProperty("SubId")]
    public string SubId { get; set; } = "";

    [JsonProperty("Lat")]
    public double Lat { get; set; }

    [JsonProperty("Lng")]
    public double Lng { get; set; }

    [JsonProperty("Range")]
    public int Range { get; set; }

    [JsonProperty("StationId")]
    public int StationId { get; set; }
}
