using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>Both lists run parallel to a line's waypoints.</summary>
public sealed class StopPointsModel
{
    [JsonProperty("station_ids")]
    public List<int> StationIds { get; set; } = [];

    /// <summary>1 where the walk stops and spends a ticket, 0 at a bend.</summary>
    [JsonProperty("stop_points")]
    public List<int> StopPoints { get; set; } = [];
}
