/*
 * Combines the nearest station, the movement and the mission result, each of which the JSON must
 * supply.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The answer to a check-in.</summary>
public sealed class LocationApiModel : ICheckedRecord
{
    [JsonProperty("NearStation", Required = Required.Always)]
    public NearStationModel NearStationModel { get; set; } = new() { Distance = -1 };

    [JsonProperty("MoveLocation", Required = Required.Always)]
    public MoveLocationModel MoveLocationModel { get; set; } = new();

    [JsonProperty("MissionResult", Required = Required.Always)]
    public MissionResultModel MissionResultModel { get; set; } = new();

    [JsonProperty("LastFootPrintPosition")]
    public string LastFootPrintPosition { get; set; } = "";

    /// <summary>
    /// Json.Read calls this after parsing. A distance of -1 passes without a station, but a
    /// distance of 0 or more with a null Station makes the read throw.
    /// </summary>
    bool ICheckedRecord.IsWhole() => NearStationModel.Distance < 0 || NearStationModel.Station is not null;
}
